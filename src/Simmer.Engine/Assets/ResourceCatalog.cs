using System.Collections.Concurrent;

namespace Simmer.Engine;

/// <summary>
/// What the resource paths lead to: things made in code, each on first use, and the JSON and SVG files of a folder.
/// It holds nothing of a run, so one catalogue can serve many.
/// </summary>
public sealed class ResourceCatalog(string? folder = null)
{
    readonly Dictionary<string, Lazy<object>> made = [];
    readonly List<string> madeSprites = [];
    readonly ConcurrentDictionary<string, SvgSprite?> drawn = [];

    /// <summary>A path was asked for in vain, which many callers pass over in silence.</summary>
    public event Action<string>? Missed;

    /// <summary>The paths of everything but the texts.</summary>
    public IEnumerable<string> Paths => made.Keys.Concat(SvgPaths).Order(StringComparer.Ordinal);

    /// <summary>The paths of the sprites that are made in code.</summary>
    public IEnumerable<string> SpritePaths => madeSprites;

    public void Add(string path, Template template) => made.Add(path, new(template));

    public void AddTemplate(string path, Func<Entity> build) => Add(path, new Template(build));

    public void AddSprite(string path, Func<Sprite> make)
    {
        made.Add(path, new(make));
        madeSprites.Add(path);
    }

    public T? Find<T>(string path) where T : class
    {
        var found = (made.TryGetValue(path, out var entry) ? entry.Value : drawn.GetOrAdd(path, ReadSvg)) as T;
        if (found is null) Missed?.Invoke(path);
        return found;
    }

    public string ReadText(string path) => File.ReadAllText(FileOf(path, ".json"));

    string FileOf(string path, string extension) => Path.Combine(folder ?? "", path + extension);

    SvgSprite? ReadSvg(string path) =>
        File.Exists(FileOf(path, ".svg")) ? new SvgSprite(path, File.ReadAllText(FileOf(path, ".svg"))) : null;

    /// <summary>The paths of the sprites that are files.</summary>
    public IEnumerable<string> SvgPaths => folder is null
        ? []
        : Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'));
}
