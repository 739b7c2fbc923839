using System.Runtime.InteropServices;

namespace Simmer.Desktop;

/// <summary>Draws the current world: the main camera's view, and the interface over it.</summary>
sealed class Renderer(Gpu gpu, Fonts fonts) : IDisposable
{
    static readonly TimeSpan PaintingTimePerFrame = TimeSpan.FromMilliseconds(10);

    readonly DrawList models = new();
    readonly InterfaceList graphics = new();
    readonly InterfaceRenderer widgets = new(gpu);
    PictureCache pictures = new(gpu, fonts);
    SceneRenderer? scene;
    SKSizeI size;

    /// <summary>Does the frame's work off screen, after which the caller binds a target for <see cref="Draw"/>.</summary>
    /// <param name="pixels">The size of the picture.</param>
    /// <param name="unhurried">Finishes all shading and painting now, however long it takes.</param>
    /// <param name="overlay">A dormant tree of widgets to draw on top.</param>
    public void Prepare(SKSizeI pixels, bool unhurried = false, Widget? overlay = null)
    {
        gpu.DrawCalls = 0;
        if (pixels != size || pictures.IsFull)
        {
            pictures.Dispose();
            (pictures, size) = (new PictureCache(gpu, fonts), pixels);
        }
        pictures.TimeLeft = unhurried ? TimeSpan.MaxValue : PaintingTimePerFrame;
        graphics.CollectScene();
        if (overlay != null) graphics.Collect(overlay);
        widgets.Prepare(graphics, pictures, Screen.Size, size);

        if (Camera.Main is not { } camera) return;
        if (scene?.Size != size)
        {
            scene?.Dispose();
            scene = new SceneRenderer(gpu, size);
        }
        models.CollectScene();
        var view = new Viewpoint(camera.View, Framing.HalfExtent(camera.FieldOfView, Screen.Width / Screen.Height),
            camera.Near, camera.Far, Daylight.From(models.Lighting));
        scene.Prepare(CollectionsMarshal.AsSpan(models.Instances), view, unhurried);
    }

    public void Draw()
    {
        if (Camera.Main != null) scene?.Draw();
        else gpu.Clear(new Vector4(Daylight.From(null).Backdrop, 1));
        widgets.Draw();
    }

    public void Dispose()
    {
        scene?.Dispose();
        pictures.Dispose();
        widgets.Dispose();
    }
}
