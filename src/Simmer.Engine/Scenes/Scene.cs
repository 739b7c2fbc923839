namespace Simmer.Engine;

/// <summary>The scene being played, and beside it the entities that outlive a change of scene.</summary>
public static class Scene
{
    static readonly Queue<Entity> Doomed = [];
    static SceneLoad? loading;

    public static string Name { get; private set; } = "";
    public static Entity Root { get; private set; } = Entity.CreateRoot("scene");

    /// <summary>The parent of what lives for the whole run.</summary>
    public static Entity Lasting { get; private set; } = Entity.CreateRoot("lasting");

    /// <summary>
    /// Where the template of a scene is registered; its root's children become the scene's top level.
    /// </summary>
    public static string PathOf(string name) => "scenes/" + name;

    /// <summary>Replaces the current scene at once.</summary>
    public static void Load(string name)
    {
        var content = Resources.Require<Template>(PathOf(name)).Build();
        loading = null;
        Root.DestroyChildren();
        Name = name;
        Root = content;
        // The top level comes to life as one, so that any hook can find any other object of the scene.
        content.BecomeRoot();
    }

    /// <summary>
    /// Prepares a scene on another thread; it replaces the current one once it is ready and allowed to.
    /// </summary>
    public static SceneLoad LoadInBackground(string name) =>
        loading = new SceneLoad(name, Resources.LoadInBackground(PathOf(name)));

    public static void KeepAcrossScenes(Entity entity) => entity.SetParent(Lasting, keepWorldPlacement: true);

    /// <summary>The entity at a path from the top level, such as "Canvas/ui_popup".</summary>
    public static Entity? Find(string path) => Root.Find(path) ?? Lasting.Find(path);

    public static List<T> FindAll<T>() => [.. Lasting.GetAll<T>(), .. Root.GetAll<T>()];

    internal static void DestroyAtEndOfFrame(Entity entity) => Doomed.Enqueue(entity);

    internal static void FinishFrame()
    {
        while (Doomed.TryDequeue(out var entity)) entity.Destroy();
        if (loading is not { AllowActivation: true, IsReady: true } ready) return;
        loading = null;
        Guard.Run(ready.Name, Load);
    }

    internal static void DestroyEverything()
    {
        Root.DestroyChildren();
        Lasting.DestroyChildren();
    }

    internal static void Reset()
    {
        Doomed.Clear();
        loading = null;
        Name = "";
        Camera.Main = null;
        Root = Entity.CreateRoot("scene");
        Lasting = Entity.CreateRoot("lasting");
    }
}
