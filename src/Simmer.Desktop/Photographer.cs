namespace Simmer.Desktop;

/// <summary>Takes pictures of the current world through the real renderer, in a window that is never shown.</summary>
public sealed class Photographer
{
    static readonly Lazy<Photographer> Instance = new(() => new Photographer());

    readonly GlWindow window;
    readonly Renderer renderer;

    Photographer()
    {
        window = new GlWindow(64, 64);
        renderer = new Renderer(window.Gpu, Fonts);
        window.Claim(false);
    }

    /// <summary>The process's one photographer, who connects to the display when first asked for.</summary>
    public static Photographer Shared => Instance.Value;

    public Fonts Fonts { get; } = new();

    /// <summary>Writes the world as it stands to a PNG file.</summary>
    public void Save(string file)
    {
        using var picture = Take();
        Bitmaps.SavePng(picture, file);
    }

    /// <summary>The world as it stands, with all its shading finished. Any thread may ask, one at a time.</summary>
    /// <param name="scale">Pixels of the picture to a pixel of the game's screen.</param>
    /// <param name="overlay">A dormant tree of widgets to draw on top.</param>
    public SKBitmap Take(float scale = 1, Widget? overlay = null)
    {
        var size = new SKSizeI((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        window.Claim(true);
        try
        {
            return Snapshot.Take(window.Gpu, size,
                target => renderer.Draw(size, target.Bind, unhurried: true, overlay));
        }
        finally
        {
            window.Claim(false);
        }
    }
}
