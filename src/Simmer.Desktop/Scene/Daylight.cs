namespace Simmer.Desktop;

/// <summary>A scene's light and backdrop at one moment, as the shaders take them.</summary>
readonly record struct Daylight(Vector3 ToSun, Vector3 Sun, Vector3 Sky, Vector3 Ground, Vector3 Backdrop)
{
    /// <summary>Chosen so that a floor in the default sun shows exactly the colour that it was given.</summary>
    const float SunStrength = 0.47f, SkyStrength = 0.66f, GroundStrength = 0.8f;

    static readonly Lighting Default = new();

    public static Daylight From(Lighting? lighting)
    {
        lighting ??= Default;
        return new(-Vector3.Normalize(lighting.SunDirection), Rgb(lighting.Sun) * SunStrength,
            Rgb(lighting.Sky) * SkyStrength, Rgb(lighting.Ground) * GroundStrength, Rgb(lighting.Background));
    }

    static Vector3 Rgb(Color colour) => new(colour.R, colour.G, colour.B);
}
