namespace Simmer.Engine;

/// <summary>An entity that an animator moves, with its rest pose. What no clip moves is left to the game.</summary>
readonly struct PosedPart(Entity entity, int channels)
{
    readonly Vector3 position = entity.LocalPosition;
    readonly Vector3 euler = entity.LocalEuler;
    readonly Vector3 scale = entity.LocalScale;

    public void Apply(ReadOnlySpan<float> pose)
    {
        if (Moves(Channel.X, 3)) entity.LocalPosition = position + new Vector3(pose[(int)Channel.X..]);
        if (Moves(Channel.Pitch, 3)) entity.LocalEuler = euler + new Vector3(pose[(int)Channel.Pitch..]);
        if (Moves(Channel.ScaleX, 3)) entity.LocalScale = scale * new Vector3(pose[(int)Channel.ScaleX..]);
        if (Moves(Channel.Alpha, 1)) ((Widget)entity).Alpha = pose[(int)Channel.Alpha];
    }

    bool Moves(Channel first, int count) => (channels >> (int)first & (1 << count) - 1) != 0;
}
