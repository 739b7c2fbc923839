using Simmer.Content;

namespace Simmer.Desktop;

/// <summary>
/// Gets sprites ready before a pop-up asks for them. Another thread parses the drawings and builds the models; then
/// frames with time to spare photograph the models, one each.
/// </summary>
sealed class PicturesAhead
{
    /// <summary>Equipment is shown one piece at a time, so its pictures can wait until they are wanted.</summary>
    const string Equipment = "ui/images/items/";

    readonly Task<RenderedSprite[]> prepared = Task.Run(Prepare);
    PictureCache? filling;
    int next;

    public void PaintOne(PictureCache pictures, float density)
    {
        if (!prepared.IsCompleted) return;
        if (pictures != filling) (filling, next) = (pictures, 0);
        if (next < prepared.Result.Length && pictures.HasTimeToSpare)
            pictures.PaintStandIn(prepared.Result[next++], density);
    }

    static RenderedSprite[] Prepare()
    {
        var catalog = Catalog.Shared;
        foreach (var path in catalog.SvgPaths) SvgPicture.Parse(catalog.Find<SvgSprite>(path)!);
        var paths = catalog.SpritePaths.Where(path => !path.StartsWith(Equipment, StringComparison.Ordinal));
        RenderedSprite[] sprites = [.. paths.Select(catalog.Find<Sprite>).OfType<RenderedSprite>().Distinct()];
        foreach (var sprite in sprites) sprite.Subject.Prepare();
        return sprites;
    }
}
