namespace Simmer.Engine;

/// <summary>A component that puts meshes into the picture.</summary>
public abstract class Drawable : Component
{
    public abstract void Draw(DrawList list, in Matrix4x4 world);
}
