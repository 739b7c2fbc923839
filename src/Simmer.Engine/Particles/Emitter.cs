namespace Simmer.Engine;

/// <summary>
/// Draws particles in its entity's space. They are a pure function of the time since it was last shown, so it costs
/// nothing per step and takes nothing from the game's random numbers.
/// </summary>
public sealed class Emitter(ParticleStyle style) : Drawable
{
    long? shownAt;

    /// <summary>Seconds since it was shown. A dormant one stands part of the way through, to be looked at.</summary>
    public double Age => shownAt is { } frame
        ? (double)(Time.Frame - frame) / Time.StepsPerSecond
        : style.Delay + style.Life * (style.Loops ? 1 : 0.4);

    public override void Draw(DrawList list, in Matrix4x4 world)
    {
        var elapsed = Age - style.Delay;
        if (!style.Loops && elapsed > style.Stagger + style.Life) return;
        var facing = style.FacesCamera ? FacingCamera(world) : Matrix4x4.Identity;
        for (var i = 0; i < style.Count; i++)
        {
            var lives = (elapsed - (style.Loops ? style.Life : style.Stagger) * i / style.Count) / style.Life;
            if (lives < 0 || (lives >= 1 && !style.Loops)) continue;
            var share = (float)(lives % 1);
            var dice = new Dice((shownAt ?? 0) * 31 + (long)lives * 7919 + i);
            var place = Vector3.Transform(PlaceOf(i, share * style.Life, ref dice), world);
            var matrix = ShapeOf(share, ref dice) * (style.FacesCamera ? facing : world);
            matrix.Translation = place;
            var tint = style.Colors[i % style.Colors.Count];
            list.Add(new(style.Mesh, matrix, tint.WithAlpha(tint.A * style.AlphaOverLife.At(share)), style.Material));
        }
    }

    protected override void OnEnabled() => shownAt = Time.Frame;

    static Matrix4x4 FacingCamera(in Matrix4x4 world) =>
        Matrix4x4.CreateScale(world.Y.Length())
        * Matrix4x4.CreateFromQuaternion(Camera.Main?.Entity.Rotation ?? Quaternion.Identity);

    Vector3 PlaceOf(int index, float age, ref Dice dice)
    {
        // Stepping by the golden angle spreads any number of particles evenly, in no visible order.
        var (sin, cos) = MathF.SinCos(index * 2.39996f + dice.Signed() * 0.4f);
        var outwards = new Vector3(sin, 0, cos);
        var velocity = outwards * dice.Within(style.Outwards) + Vector3.UnitY * dice.Within(style.Upwards);
        var coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var sway = style.Sway * MathF.Sin(age * 4 + dice.Signed() * MathF.PI);
        return dice.InBox() * style.Area + outwards * style.Radius + velocity * coasted + style.Drift * age
            + new Vector3(sway, -style.Gravity * age * age / 2, 0);
    }

    Matrix4x4 ShapeOf(float share, ref Dice dice)
    {
        var scale = Matrix4x4.CreateScale(MathF.Max(1e-4f, dice.Within(style.Size) * style.SizeOverLife.At(share)));
        if (style.Spin == 0) return scale;
        var turn = dice.InBox() * style.Spin * (share + 1) * style.Life;
        if (style.FacesCamera) turn *= Vector3.UnitZ;
        return scale * Matrix4x4.CreateFromQuaternion(Angles.FromEuler(turn));
    }

    /// <summary>The same numbers for the same particle in every picture.</summary>
    struct Dice(long seed)
    {
        ulong state = (ulong)seed * 0xD1342543DE82EF95;

        public float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Next());

        public float Signed() => Next() * 2 - 1;

        public Vector3 InBox() => new(Signed(), Signed(), Signed());

        float Next()
        {
            var mixed = state += 0x9E3779B97F4A7C15;
            mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
            mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
            return (mixed >> 40) / (float)(1 << 24);
        }
    }
}
