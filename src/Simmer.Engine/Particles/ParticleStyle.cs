namespace Simmer.Engine;

/// <summary>What an emitter throws and how. Pairs are ranges from which each particle draws its own value.</summary>
public sealed record ParticleStyle(Mesh Mesh, int Count)
{
    public Material Material { get; init; } = Material.Effect;

    /// <summary>A loop keeps its particles evenly spaced in time for ever; otherwise they come once.</summary>
    public bool Loops { get; init; }

    public float Delay { get; init; }

    /// <summary>The seconds over which the particles of a burst are born.</summary>
    public float Stagger { get; init; }

    public float Life { get; init; } = 1;

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>
    /// They are born this far from the middle, evenly round it, and <see cref="Outwards"/> leads on that way.
    /// </summary>
    public float Radius { get; init; }

    public (float Min, float Max) Outwards { get; init; }
    public (float Min, float Max) Upwards { get; init; }

    /// <summary>A velocity that all share and that drag does not slow.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate per second at which the starting speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle weaves from side to side.</summary>
    public float Sway { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The most degrees a second at which a particle tumbles, or rolls when it faces the camera.</summary>
    public float Spin { get; init; }

    /// <summary>Keeps a flat mesh, drawn in x and y, turned to the main camera.</summary>
    public bool FacesCamera { get; init; }

    public Curve SizeOverLife { get; init; } = new([(0, 0), (0.15f, 1), (0.6f, 1), (1, 0)]);
    public Curve AlphaOverLife { get; init; } = Curve.Through(1);

    /// <summary>The particles take these tints in turn.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
