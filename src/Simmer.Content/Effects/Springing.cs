namespace Simmer.Content;

/// <summary>Makes something new in the kitchen spring up from the floor and wobble to rest.</summary>
sealed class Springing : Component
{
    const float Seconds = 0.45f;

    static readonly Curve Width = Curve.Through(0.6f, 0.88f, 1.12f, 0.97f, 1);
    static readonly Curve Height = Curve.Through(0.2f, 1.3f, 0.84f, 1.05f, 1);

    double shownAt = double.NegativeInfinity;

    public static Vector3 ScaleAt(double age)
    {
        if (age >= Seconds) return Vector3.One;
        var share = (float)age / Seconds;
        return new(Width.At(share), Height.At(share), Width.At(share));
    }

    protected override void OnCreated() => shownAt = Time.Seconds;

    protected override void OnBeforeDraw() => Entity.LocalScale = ScaleAt(Time.Seconds - shownAt);
}
