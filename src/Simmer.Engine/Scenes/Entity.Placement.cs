namespace Simmer.Engine;

public partial class Entity
{
    Quaternion localRotation = Quaternion.Identity;
    Vector3? localEuler = Vector3.Zero;

    public virtual Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => (localRotation, localEuler) = (value, null);
    }

    /// <summary>Pitch, yaw and roll in degrees. They read back as they were set, so a turn can run past 360.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler ??= Angles.ToEuler(localRotation);
        set => (localRotation, localEuler) = (Angles.FromEuler(value), value);
    }

    /// <summary>The position in the world; for a widget, in screen pixels from the bottom left.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(localRotation);
            matrix.X *= LocalScale.X;
            matrix.Y *= LocalScale.Y;
            matrix.Z *= LocalScale.Z;
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 ToWorld(Vector3 local)
    {
        var inParent = Vector3.Transform(local * LocalScale, localRotation) + LocalPosition;
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    /// <summary>A world point in this entity's space; the origin while the entity is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Moves under a parent, at a local position and rotation (zero unless given) and at scale 1.</summary>
    public void PlaceUnder(Entity parent, Vector3 position = default, Vector3 euler = default)
    {
        SetParent(parent);
        LocalPosition = position;
        LocalEuler = euler;
        LocalScale = Vector3.One;
    }
}
