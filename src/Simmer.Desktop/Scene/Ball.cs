namespace Simmer.Desktop;

/// <summary>A sphere in world space that stands in for a mesh.</summary>
readonly record struct Ball(Vector3 Centre, float Radius)
{
    /// <summary>A ball that holds the whole item.</summary>
    public static Ball Round(in MeshInstance item) =>
        new(Vector3.Transform((item.Mesh.Min + item.Mesh.Max) / 2, item.World), Extent(item).Length() / 2);

    /// <summary>The item's size along its own axes, in world units.</summary>
    public static Vector3 Extent(in MeshInstance item) => (item.Mesh.Max - item.Mesh.Min) * Stretch(item);

    /// <summary>How much the item is scaled along each of its axes.</summary>
    public static Vector3 Stretch(in MeshInstance item) => new(
        item.World.X.AsVector3().Length(), item.World.Y.AsVector3().Length(), item.World.Z.AsVector3().Length());
}
