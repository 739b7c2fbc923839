namespace Simmer.Content;

/// <summary>
/// Frames whatever a celebration is given, a small dish or a tall figure, and puts a pedestal under it.
/// </summary>
sealed class Showcase : Drawable
{
    /// <summary>The game stands a figure this far below the holder.</summary>
    const float FigureDrop = 0.15f;

    /// <summary>The turn starts this far before the front, so that the face comes round with the confetti.</summary>
    const float HeadStart = -65;

    static readonly Mesh Pedestal = new Shapes { Fineness = 2 }
        .Lathe([new(0.9f, -0.24f), new(1.04f, -0.2f), new(1.04f, -0.15f), new(0.97f, -0.12f)], 0xF29A1F, 32)
        .Lathe([new(0.97f, -0.12f), new(1, -0.04f), new(0.96f, 0), new(0.88f, 0)], 0xFFD23E, 32)
        .Disc(default, 0.88f, 0xB8242F, 0xEE4B45, 32).ToMesh();

    bool holdsFigure;

    public override void Draw(DrawList list, in Matrix4x4 world)
    {
        var place = Matrix4x4.CreateScale(holdsFigure ? 0.5f : 0.33f)
            * Matrix4x4.CreateTranslation(0, holdsFigure ? -FigureDrop : -0.002f, 0);
        list.Add(new(Pedestal, place * world, Color.White, Material.Solid));
    }

    protected override void OnBeforeDraw()
    {
        var subject = Entity.Children is [var first, ..] ? first : null;
        subject?.Get<CloseUp>()?.Show();
        var figure = subject?.Get<Animator>();
        holdsFigure = figure?.Graph == Graphs.SpecialWorker;
        if (holdsFigure) figure!.CrossFade("show", 0);
        Entity.LocalPosition = holdsFigure ? new(0, -0.2f, 6.8f) : new(0, 0, 3.4f);
        var tilt = holdsFigure ? -14 : -32;
        Entity.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, tilt * Angles.ToRadians)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitY, HeadStart * Angles.ToRadians);
    }
}
