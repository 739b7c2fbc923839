namespace Simmer.Content;

/// <summary>Guests and passers-by, each dressed by chance. They look at -z.</summary>
public static class Townsfolk
{
    static readonly Color[] Skins = [0xFFD9B8, 0xF7C59A, 0xDDA173, 0xA9714B];
    static readonly Color[] Hairs = [0x3B2A24, 0x6B4226, 0xE3AE4A, 0xB5532E, 0x2A2A35, 0xD8D4D0];
    static readonly Color[] Trousers = [0x3F5C94, 0x54495E, 0x7A5A40];

    /// <summary>Someone sitting on the origin.</summary>
    public static void Seated(Spot spot)
    {
        var trousers = spot.Pick(Trousers);
        foreach (var side in spot.Solid.BothSides())
            side.Capsule(new(0.09f, 0.06f, -0.02f), new(0.1f, 0.02f, -0.26f), 0.075f, trousers, 6);
        Trunk(spot, hand: new(0.17f, 0.28f, -0.28f));
    }

    public static void Standing(Spot spot)
    {
        var trousers = spot.Pick(Trousers);
        foreach (var side in spot.Solid.BothSides())
        {
            side.Capsule(new(0.09f, 0.1f, 0), new(0.09f, 0.3f, 0), 0.075f, trousers, 6)
                .Ellipsoid(new(0.09f, 0.05f, -0.04f), new(0.08f, 0.05f, 0.12f), Paints.Chalk, 6);
        }

        Trunk(spot.At(0, 0.27f, 0), hand: new(0.27f, 0.1f, -0.03f));
    }

    public static void WithBalloon(Spot spot)
    {
        Standing(spot.Scaled(0.8f));
        spot.Solid.Capsule(new(0.22f, 0.3f, 0), new(0.36f, 1.3f, 0.1f), 0.012f, Paints.Chalk, 4)
            .Ellipsoid(new(0.37f, 1.5f, 0.1f), new(0.2f, 0.24f, 0.2f), Paints.Red, 10);
    }

    static void Trunk(Spot spot, Vector3 hand)
    {
        var (skin, shirt) = (spot.Pick(Skins), spot.Pick(Paints.Bright));
        spot.Solid.Lathe([new(0, 0), new(0.2f, 0.02f), new(0.2f, 0.2f), new(0.15f, 0.36f), new(0, 0.42f)], shirt, 10);
        foreach (var side in spot.Solid.BothSides())
            side.Capsule(new(0.17f, 0.3f, 0), hand, 0.055f, shirt, 6).Sphere(hand, 0.065f, skin, 6);
        Head(spot.At(0, 0.62f, 0), skin);
    }

    static void Head(Spot spot, Color skin)
    {
        var hair = spot.Pick(Hairs);

        // Tipped back, because the camera looks down on it.
        var head = spot.Solid.At(0, 0, 0, pitch: 12);
        head.Ellipsoid(Vector3.Zero, new(0.28f, 0.26f, 0.26f), skin);
        head.At(0, 0.02f, 0.01f, pitch: 38).Dome(Vector3.Zero, new(0.305f, 0.29f, 0.29f), hair);
        foreach (var side in head.BothSides())
        {
            side.Ellipsoid(new(0.1f, 0, -0.235f), new(0.03f, 0.045f, 0.02f), 0x30242A, 6)
                .Ellipsoid(new(0.17f, -0.08f, -0.19f), new(0.045f, 0.028f, 0.02f), 0xFF9E94, 5);
        }

        head.Ellipsoid(new(0, -0.1f, -0.235f), new(0.04f, 0.022f, 0.015f), 0xB5483F, 5);
        var style = spot.Between(0, 4);
        if (style < 1) head.Sphere(new(0, 0.29f, 0.12f), 0.12f, hair, 8);
        if (style < 3) return;
        foreach (var side in head.BothSides()) side.Sphere(new(0.29f, -0.05f, 0.1f), 0.11f, hair, 7);
    }
}
