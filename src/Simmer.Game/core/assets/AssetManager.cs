namespace Simmer.Game;

/// <summary>Makes instances of models and templates by path; a missing one is logged and gives nothing.</summary>
public static class AssetManager
{
    const string ModelRoot = "art/1/";
    const string Missing = "LoadAsset url 不存在:";

    /// <summary>A new instance of the model, under the parent or at the scene's top level.</summary>
    public static Entity? LoadAsset(string name, Entity? parent = null)
    {
        var template = Resources.Find<Template>(ModelRoot + name);
        if (template == null) Log.Error(Missing + name);
        return template?.Instantiate(parent);
    }

    /// <summary>A task that prepares the model on another thread and then hands over its instance.</summary>
    public static IEnumerable<Wait> LoadAsset(string name, Action<Entity?> loaded)
    {
        var load = Resources.LoadInBackground(ModelRoot + name);
        yield return Wait.Until(() => load.IsDone);
        loaded(LoadAsset(name));
    }

    /// <summary>A new instance of the template at a full path.</summary>
    public static Entity? LoadAssetInRoot(string path, Entity? parent = null) =>
        Find<Template>(path)?.Instantiate(parent);

    /// <summary>Sprites cannot be changed, so the shared one is as good as a copy.</summary>
    public static Sprite? LoadSpriteInRoot(string path) => Find<Sprite>(path);

    static T? Find<T>(string path) where T : class
    {
        var resource = Resources.Find<T>(path);
        if (resource == null) IDebug.LogError(Missing + path, $"no such {typeof(T).Name}");
        return resource;
    }
}
