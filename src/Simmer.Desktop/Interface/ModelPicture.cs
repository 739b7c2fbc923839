/*
 * Collects a subject's models, works out a camera and light for them, draws them off screen at two
 * or four times the size, and shrinks the picture to smooth its edges.
 */
namespace Simmer.Desktop;

/// <summary>Photographs models in studio light on a clear ground, for icons and portraits.</summary>
static class ModelPicture
{
    /// <summary>A long lens, so that an icon is hardly distorted.</summary>
    const float FieldOfView = 14;

    const float Margin = 1.04f;
    const int LargestSampledFourfold = 200;

    /// <summary>From above the camera's left shoulder, whichever way the camera looks.</summary>
    static readonly Vector3 ToLamp = Vector3.Normalize(new(-0.45f, 0.65f, -0.7f));

    public static SKBitmap Take(Gpu gpu, RenderedSprite sprite, Entity subject, SKSizeI size)
    {
        var list = new DrawList();
        list.Collect(subject);
        var view = Frame(sprite, list);
        // A 200 by 120 icon is drawn at 800 by 480; once the longer side reaches 201 the factor
        // falls to 2.
        var samples = Math.Max(size.Width, size.Height) <= LargestSampledFourfold ? 4 : 2;
        var fineSize = new SKSizeI(size.Width * samples, size.Height * samples);
        using var batch = new ModelBatch(gpu);
        batch.Build(list.Instances, view, fineSize);
        using var fine = Snapshot.Take(gpu, fineSize, _ => batch.Draw(view, ModelPass.Icon));
        return fine.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    static Viewpoint Frame(RenderedSprite sprite, DrawList list)
    {
        var rotation = Angles.FromEuler(sprite.View);
        var extent = Framing.HalfExtent(FieldOfView, sprite.Size.X / sprite.Size.Y);
        // A focus sphere is viewed from where its radius spans the narrower half extent: radius 2
        // over 0.1 puts the eye 20 units back.
        var eye = sprite.Focus is var (centre, radius)
            ? centre - Vector3.Transform(Vector3.UnitZ, rotation) * radius / Math.Min(extent.X, extent.Y)
            : Framing.Eye(list.Instances, rotation, extent / Margin);
        // This inverts the camera's placing: the eye moves to the origin first, then the turn is
        // undone.
        var view = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var light = Daylight.From(list.Lighting);
        // Lighting that came with the subject keeps its direction; otherwise the lamp turns with
        // the camera.
        if (list.Lighting == null) light = light with { ToSun = Vector3.Transform(ToLamp, rotation) };
        return new Viewpoint(view, extent, Near: 0.2f, Far: 1000, light);
    }
}
