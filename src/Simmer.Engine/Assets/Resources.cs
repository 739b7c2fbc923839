namespace Simmer.Engine;

/// <summary>The run's resources by path: templates, sprites, atlases and texts.</summary>
public static class Resources
{
    public static IEnumerable<string> Paths => Catalog.Paths;

    static ResourceCatalog Catalog => World.Settings.Resources;

    /// <summary>Nothing when the path leads nowhere or to something of another kind.</summary>
    public static T? Find<T>(string path) where T : class => Catalog.Find<T>(path);

    public static T Require<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at {path}.");

    /// <summary>The JSON text at a path; throws when there is none.</summary>
    public static string ReadText(string path) => Catalog.ReadText(path);

    public static SpriteAtlas Atlas(string path) => new(path);

    public static BackgroundLoad LoadInBackground(string path) => new(Find<Template>(path));
}
