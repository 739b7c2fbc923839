namespace Simmer.Content;

/// <summary>A waiter's phone. It shows in the left hand wherever in the body its entity hangs.</summary>
sealed class Phone(Skeleton bones) : Drawable
{
    static readonly Mesh Handset = Describe();

    public override void Draw(DrawList list, in Matrix4x4 world) =>
        list.Add(new(Handset, bones.LeftHand.WorldMatrix, Color.White, Material.Solid));

    static Mesh Describe() => new Shapes().At(-0.05f, 0.08f, -0.05f, pitch: 25)
        .Box(default, new(0.19f, 0.035f, 0.3f), 0x39405C, 0.015f)
        .Tile(new(0, 0.02f, 0), 0.155f, 0.25f, 0x9BE8FF)
        .Tile(new(0.015f, 0.023f, -0.06f), 0.1f, 0.05f, 0xFFFFFF)
        .Tile(new(-0.015f, 0.023f, 0.03f), 0.1f, 0.05f, 0xFFE066).ToMesh();
}
