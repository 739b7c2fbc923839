using System.Runtime.InteropServices;

namespace Simmer.Desktop;

/// <summary>Draws the current world: the main camera's view, and the interface over it.</summary>
sealed class Renderer(Gpu gpu, Fonts fonts)
{
    static readonly TimeSpan PaintingTimePerFrame = TimeSpan.FromMilliseconds(10);

    readonly DrawList models = new();
    readonly InterfaceList graphics = new();
    readonly InterfaceRenderer widgets = new(gpu);
    PictureCache pictures = new(gpu, fonts);
    SceneRenderer? scene;
    SKSizeI size;

    /// <summary>Draws one frame.</summary>
    /// <param name="pixels">The size of the picture.</param>
    /// <param name="bindTarget">Directs drawing to the picture, between the passes that happen off screen.</param>
    /// <param name="unhurried">Finishes all shading and painting now, however long it takes.</param>
    /// <param name="overlay">A dormant tree of widgets to draw on top.</param>
    public void Draw(SKSizeI pixels, Action bindTarget, bool unhurried = false, Widget? overlay = null)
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

        bindTarget();
        if (Camera.Main is { } camera) DrawScene(camera, bindTarget, unhurried);
        else gpu.Clear(new Vector4(Daylight.From(null).Backdrop, 1));
        widgets.Draw();
    }

    void DrawScene(Camera camera, Action bindTarget, bool unhurried)
    {
        if (scene?.Size != size)
        {
            scene?.Dispose();
            scene = new SceneRenderer(gpu, size);
        }
        models.CollectScene();
        var view = new Viewpoint(camera.View, Framing.HalfExtent(camera.FieldOfView, Screen.Width / Screen.Height),
            camera.Near, camera.Far, Daylight.From(models.Lighting));
        scene.Draw(CollectionsMarshal.AsSpan(models.Instances), view, unhurried, bindTarget);
    }
}
