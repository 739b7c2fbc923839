namespace Simmer.Desktop;

/// <summary>The scenery's depth as the sun sees it, over just the ground that the camera sees.</summary>
sealed class ShadowMap : IDisposable
{
    const int Size = 2048;

    /// <summary>What a software driver draws of the map in one frame, which would be late if it drew all.</summary>
    const int SoftwareCastersPerFrame = 24_000;
    const float HighestReceiver = 3, Depth = 80, PenumbraWidth = 0.075f;

    readonly Gpu gpu;
    readonly GpuTexture texture;
    readonly RenderTarget target;
    Matrix4x4 worldToClip;
    float width = 1;

    public ShadowMap(Gpu gpu)
    {
        this.gpu = gpu;
        texture = GpuTexture.Shadow(gpu, new SKSizeI(Size, Size));
        target = new RenderTarget(gpu, null, texture);
    }

    /// <summary>Empties the map, and aims it at the ground that a view sees.</summary>
    public void Begin(in Viewpoint view)
    {
        Fit(view);
        target.Bind();
        gpu.Clear(Vector4.One);
    }

    /// <summary>Draws a frame's share of what casts shadows, and says whether the map is done.</summary>
    public bool Continue(ModelBatch[] scenery)
    {
        target.Bind();
        gpu.Set(Blend.Replace, DepthUse.TestAndWrite);
        gpu.Use("caster", "caster").Set("viewProjection", worldToClip);
        var triangles = gpu.IsSoftware ? SoftwareCastersPerFrame : int.MaxValue;
        foreach (var batch in scenery)
            if (!batch.DrawCasters(ref triangles)) return false;
        return true;
    }

    public void HandTo(ShaderProgram program, in Viewpoint view)
    {
        var clipToMap = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        program.Set("shadowMap", texture).Set("viewToShadow", view.ToWorld * worldToClip * clipToMap)
            .Set("penumbra", Math.Max(PenumbraWidth / width, 1.2f / Size));
    }

    public void Dispose()
    {
        target.Dispose();
        texture.Dispose();
    }

    void Fit(in Viewpoint view)
    {
        var up = Math.Abs(view.Light.ToSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -view.Light.ToSun, up);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = Vector3.Transform(SeenCorner(view, corner), toSunSpace);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        width = Math.Max(max.X - min.X, max.Y - min.Y) * 1.04f;
        worldToClip = toSunSpace * Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateScale(2 / width, 2 / width, 2 / (max.Z - min.Z + Depth));
    }

    /// <summary>Where an edge of the view meets the ground (corners 0 to 3) or the height of a roof (4 to 7).</summary>
    static Vector3 SeenCorner(in Viewpoint view, int corner)
    {
        var toWorld = view.ToWorld;
        var side = new Vector2((corner & 1) * 2 - 1, (corner & 2) - 1);
        var ray = Vector3.TransformNormal(new Vector3(side * view.HalfExtent, 1), toWorld);
        var eye = toWorld.Translation;
        var drop = Math.Max(eye.Y - (corner < 4 ? -0.5f : HighestReceiver), 0);
        return eye + ray * (drop / Math.Max(-ray.Y, 0.2f));
    }
}
