namespace Simmer.Engine;

/// <summary>A recipe for a tree of entities.</summary>
/// <param name="build">Makes a new dormant tree, with the fields of its components wired.</param>
/// <param name="prepare">Slow work that can be done ahead on another thread, such as building meshes.</param>
public sealed class Template(Func<Entity> build, Action? prepare = null)
{
    /// <summary>A dormant tree, for looking at or for nesting in another template.</summary>
    public Entity Build() => build();

    /// <summary>A live tree under the parent, or at the scene's top level.</summary>
    public Entity Instantiate(Entity? parent = null) => (parent ?? Scene.Root).AddChild(build());

    /// <summary>Safe from any thread.</summary>
    public void Prepare() => prepare?.Invoke();
}
