using System.Runtime.InteropServices;

namespace Simmer.Desktop;

/// <summary>Draws the current world: the main camera's view, and the interface over it.</summary>
sealed class Renderer(Gpu gpu, Fonts fonts, PicturesAhead? picturesAhead = null)
{
    static readonly TimeSpan PaintingTimePerFrame = TimeSpan.FromMilliseconds(14);

    /// <summary>However long the frame's steps took, painting may start on this much, so that pictures still come.</summary>
    static readonly TimeSpan LeastPaintingTime = PaintingTimePerFrame / 4;

    readonly DrawList models = new();
    readonly InterfaceList graphics = new();
    readonly InterfaceRenderer widgets = new(gpu);
    PictureCache pictures = new(gpu, fonts);
    SceneRenderer? scene;
    SKSizeI size;
    Camera? lastCamera;
    Viewpoint view;

    /// <summary>Whether the last frame had every sprite that it should have shown.</summary>
    public bool IsComplete => !pictures.IsBehind;

    /// <summary>Draws one frame.</summary>
    /// <param name="pixels">The size of the picture.</param>
    /// <param name="bindTarget">Directs drawing to the picture, between the passes that happen off screen.</param>
    /// <param name="unhurried">Finishes all shading and painting now, however long it takes.</param>
    /// <param name="overlay">A dormant tree of widgets to draw on top.</param>
    /// <param name="stepped">
    /// How long the frame's steps took. It comes out of the painting's time: the step that opens a pop-up is often the
    /// longest of all, and the frame that shows it would otherwise get both.
    /// </param>
    public void Draw(
        SKSizeI pixels, Action bindTarget, bool unhurried = false, Widget? overlay = null, TimeSpan stepped = default)
    {
        gpu.DrawCalls = 0;
        var startsOver = pixels != size || pictures.IsFull;
        if (startsOver)
        {
            pictures.Dispose();
            (pictures, size) = (new PictureCache(gpu, fonts), pixels);
        }
        pictures.BeginFrame(unhurried || startsOver ? TimeSpan.MaxValue
            : stepped < PaintingTimePerFrame - LeastPaintingTime ? PaintingTimePerFrame - stepped
            : LeastPaintingTime);
        graphics.CollectScene();
        if (overlay != null) graphics.Collect(overlay);
        widgets.Prepare(graphics, pictures, Screen.Size, size);
        picturesAhead?.PaintOne(pictures, size.Height / Screen.Height);

        bindTarget();
        if (Camera.Main is { } camera) DrawScene(camera, bindTarget, unhurried);
        else gpu.Clear(new Vector4(Daylight.From(null).Backdrop, 1));
        widgets.Draw();
    }

    /// <summary>Takes a triangle of every kind through every pass of the scene.</summary>
    public void WarmUp(SKSizeI pixels, Action bindTarget)
    {
        Vector3[] corners = [new(0, 0, 9), new(0, 1, 9), new(1, 0, 10)];
        var mesh = new Mesh([.. corners.Select(corner => new Vertex(corner, Vector3.UnitY, 0))], [0, 1, 2]);
        var solid = new MeshInstance(mesh, Matrix4x4.Identity, Color.White, Material.Solid);
        var glass = solid with { Material = Material.Glass };
        var ahead = new Viewpoint(Matrix4x4.Identity, Vector2.One, Near: 1, Far: 20, Daylight.From(null));
        // The shapes, the shadow map and the first band of shade take a frame each; then a crowd's frame.
        for (var frame = 0; frame < 4; frame++)
        {
            SceneAt(pixels).TakesAsCrowded = frame == 3;
            SceneAt(pixels).Draw(
                [solid, glass, solid with { Still = true }, glass with { Still = true }], ahead, false, bindTarget);
        }
        SceneAt(pixels).TakesAsCrowded = false;
        WarmUpInterface(mesh, pixels, bindTarget);
    }

    /// <summary>Photographs glass and draws it in grey, which no screen does until a pop-up opens.</summary>
    void WarmUpInterface(Mesh mesh, SKSizeI pixels, Action bindTarget)
    {
        var pane = new Template(() => new Entity().Add(new MeshRenderer(mesh, Material.Glass)).Entity);
        var icon = new RenderedSprite("pane", new(8), pane) { View = Vector3.Zero };
        graphics.Collect(new Widget { Size = icon.Size }.Add(new Image { Sprite = icon, Grey = true }).Widget);
        pictures.BeginFrame(TimeSpan.MaxValue);
        widgets.Prepare(graphics, pictures, new(pixels.Width, pixels.Height), size = pixels);
        bindTarget();
        widgets.Draw();
    }

    void DrawScene(Camera camera, Action bindTarget, bool unhurried)
    {
        if (!camera.HoldsPicture || lastCamera != camera)
        {
            models.CollectScene();
            view = new Viewpoint(camera.View, Framing.HalfExtent(camera.FieldOfView, Screen.Width / Screen.Height),
                camera.Near, camera.Far, Daylight.From(models.Lighting));
            lastCamera = camera;
        }

        SceneAt(size).IsLate = !pictures.HasTimeToSpare;
        SceneAt(size).Draw(CollectionsMarshal.AsSpan(models.Instances), view, unhurried, bindTarget);
    }

    SceneRenderer SceneAt(SKSizeI pixels)
    {
        if (scene?.Size == pixels) return scene;
        scene?.Dispose();
        return scene = new SceneRenderer(gpu, pixels);
    }
}
