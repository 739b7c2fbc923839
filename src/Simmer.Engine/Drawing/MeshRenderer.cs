namespace Simmer.Engine;

/// <summary>Draws one mesh at its entity.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material = Material.Solid) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// A promise that it stays where it is put and is seldom shown or hidden, so it can be merged and cached.
    /// </summary>
    public bool Still { get; set; }

    public override void Draw(DrawList list, in Matrix4x4 world) => list.Add(new(Mesh, world, Tint, Material, Still));
}
