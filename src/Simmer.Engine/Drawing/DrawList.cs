namespace Simmer.Engine;

/// <summary>What a renderer needs of a tree of entities for one picture of its three-dimensional part.</summary>
public sealed class DrawList
{
    public List<MeshInstance> Instances { get; } = [];
    public Lighting? Lighting { get; private set; }

    public void Add(in MeshInstance instance) => Instances.Add(instance);

    public void CollectScene()
    {
        Clear();
        Collect(Scene.Root);
        Collect(Scene.Lasting);
    }

    public void Clear()
    {
        Instances.Clear();
        Lighting = null;
    }

    /// <summary>Adds a tree, which may also be a dormant one.</summary>
    public void Collect(Entity root) => Visit(root, Matrix4x4.Identity);

    void Visit(Entity entity, in Matrix4x4 parent)
    {
        if (!entity.IsActiveSelf || entity is Widget) return;
        var components = entity.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i].Enabled) components[i].OnBeforeDraw();

        var world = entity.LocalMatrix * parent;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Drawable { Enabled: true } drawable) drawable.Draw(this, world);
            else if (components[i] is Lighting { Enabled: true } lighting) Lighting = lighting;
        }

        for (var i = 0; i < entity.Children.Count; i++) Visit(entity.Children[i], world);
    }
}
