using System.Diagnostics.CodeAnalysis;

namespace Simmer.Engine;

/// <summary>
/// A named node of the scene tree that carries components. A tree built outside a scene lies dormant, so that a
/// template can wire it; its components come to life when it is put under a live parent.
/// </summary>
public partial class Entity(string name = "")
{
    static int lastId;

    readonly List<Entity> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>A positive number that no other entity has.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public Entity? Parent { get; private set; }
    public IReadOnlyList<Entity> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The entity's own flag, whatever its parents say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a scene, with its own flag and those of all its parents set.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later siblings draw on top. Out of range means last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(value < 0 || value > siblings.Count ? siblings.Count : value, this);
        }
    }

    /// <summary>True for an entity that exists and has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] Entity? entity) => entity is { IsDestroyed: false };

    internal static Entity CreateRoot(string name) => new(name) { IsActive = true };

    internal void BecomeRoot() => ChangeActive(true);

    public T AddChild<T>(T child) where T : Entity
    {
        child.SetParent(this);
        return child;
    }

    public Entity AddChild(string name) => AddChild(new Entity(name));

    /// <summary>
    /// Becomes the parent's last child, keeping either its local placement or its place in the world.
    /// </summary>
    public void SetParent(Entity parent, bool keepWorldPlacement = false)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, Name);
        ObjectDisposedException.ThrowIf(parent.IsDestroyed, parent.Name);
        if (parent == Parent) return;

        var (position, rotation) = keepWorldPlacement ? (Position, Rotation) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPlacement) (Position, Rotation) = (position, rotation);
        RefreshActive();
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active) return;
        IsActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Hides and shows the entity, which plays an effect or an animation on it from the start.</summary>
    public void Replay()
    {
        SetActive(false);
        SetActive(true);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Entity = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Destroys the entity and everything under it at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        SetActive(false);
        Parent?.children.Remove(this);
        Parent = null;
        Dispose();
    }

    public void DestroyAtEndOfFrame() => Scene.DestroyAtEndOfFrame(this);

    public void DestroyChildren()
    {
        while (children.Count > 0) children[^1].Destroy();
    }

    public override string ToString() => Path;

    void Dispose()
    {
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++) components[i].Dispose();
        for (var i = children.Count - 1; i >= 0; i--)
            if (i < children.Count && !children[i].IsDestroyed) children[i].Dispose();
    }

    void RefreshActive()
    {
        var active = IsActiveSelf && Parent is { IsActive: true };
        if (active != IsActive) ChangeActive(active);
    }

    // All flags are settled before the first hook runs, since a hook may look at, or change, any part of the tree.
    void ChangeActive(bool active)
    {
        var affected = Updates.RentList();
        Propagate(active, affected);
        foreach (var component in affected) component.Refresh();
        Updates.ReturnList(affected);
    }

    void Propagate(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
            if (child.IsActiveSelf) child.Propagate(active, affected);
    }
}
