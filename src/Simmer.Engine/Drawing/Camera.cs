namespace Simmer.Engine;

/// <summary>Looks along its entity's +z.</summary>
public sealed class Camera : Component
{
    /// <summary>The perspective camera that draws the scene.</summary>
    public static Camera? Main { get; internal set; }

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>Half the height of the picture for a camera without perspective; 0 for one with.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 200;

    /// <summary>While set, the screen keeps showing what this camera saw last, whatever becomes of the scene.</summary>
    public bool HoldsPicture { get; set; }

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Entity.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Entity.Rotation));

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection(float aspect) => OrthographicSize > 0
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Angles.ToRadians, aspect, Near, Far);

    /// <summary>Where a point of the world shows, in screen pixels from the bottom left.</summary>
    public Vector2 ToScreen(Vector3 world)
    {
        var clip = Vector4.Transform(world, View * Projection(Screen.Width / Screen.Height));
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * Screen.Size / 2;
    }

    protected override void OnEnabled()
    {
        if (OrthographicSize == 0) Main = this;
    }

    protected override void OnDisabled()
    {
        if (Main == this) Main = null;
    }
}
