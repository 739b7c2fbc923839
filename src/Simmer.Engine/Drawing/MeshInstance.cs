namespace Simmer.Engine;

/// <summary>One mesh at one place in one picture.</summary>
public readonly record struct MeshInstance(
    Mesh Mesh, Matrix4x4 World, Color Tint, Material Material, bool Still = false)
{
    public bool IsOpaque => Material is Material.Solid or Material.Glowing;
}
