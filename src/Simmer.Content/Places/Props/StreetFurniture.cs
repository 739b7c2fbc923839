/*
 * Builds the things that stand in streets, on squares and on quays, animals included. The props
 * draw upwards from the ground at their spot and look at -z where they have a front. Solid takes
 * the ordinary shapes, Glowing the lamp glass and the traffic lenses, and Effect the light that
 * LitLamp throws. Larger props reuse smaller ones: LitLamp adds to Lamp, TakenBench to Bench and
 * FlyingGull to Bird, while MarketStall borrows from Groceries, Townsfolk and Canopies.
 */
namespace Simmer.Content;

/// <summary>What stands about on pavements, squares and quays.</summary>
public static class StreetFurniture
{
    public const float LampHeight = 2.2f;

    public static void Lamp(Spot spot)
    {
        spot.Solid.Cone(Vector3.Zero, 0.15f, 0.07f, 0.35f, Paints.Iron, 8)
            .Cylinder(Vector3.Zero, 0.045f, LampHeight - 0.15f, Paints.Iron, sides: 6)
            .Cone(new(0, LampHeight + 0.14f, 0), 0.2f, 0.02f, 0.17f, Paints.Iron, 6);
        // The glass runs from 2.0, a little below the pole's top at 2.05, up to 2.34, where the
        // cap begins. All three follow LampHeight, so the lamp stays whole when that changes.
        spot.Glowing.Cone(new(0, LampHeight - 0.2f, 0), 0.11f, 0.18f, 0.34f, Paints.Lamplight, 6);
    }

    public static void LitLamp(Spot spot)
    {
        Lamp(spot);
        Canopies.Halo(spot.Effect, new(0, LampHeight - 0.1f, 0), 0.6f, 0xFFD27A);
        // Both colours have the same tone and differ only in alpha, 0.45 and 0, so the pool of
        // light fades out without a hard edge. It lies at 0.06 to stay above the ground.
        spot.Effect.Disc(new(0, 0.06f, 0), 1.4f, new Color(1, 0.82f, 0.48f, 0.45f), new Color(1, 0.82f, 0.48f, 0));
    }

    public static void Bench(Spot spot)
    {
        foreach (var side in spot.Solid.BothSides())
        {
            side.Block(new(0.55f, 0, 0), new(0.07f, 0.26f, 0.4f), Paints.Iron)
                .Block(new(0.55f, 0, 0.24f), new(0.07f, 0.68f, 0.06f), Paints.Iron);
        }

        // Each pass lays one seat slat and one back slat: the seat ones lie at z = -0.11 and 0.11,
        // the back ones at heights 0.45 and 0.62.
        for (var slat = 0; slat < 2; slat++)
        {
            spot.Solid.Box(new(0, 0.28f, slat * 0.22f - 0.11f), new(1.4f, 0.05f, 0.19f), Paints.Pine)
                .Box(new(0, 0.45f + slat * 0.17f, 0.2f), new(1.4f, 0.13f, 0.05f), Paints.Pine);
        }
    }

    public static void TakenBench(Spot spot)
    {
        Bench(spot);
        // Seated puts a person on the origin, so the spot is raised to 0.3, about the top of the
        // seat slats at 0.305.
        Townsfolk.Seated(spot.At(-0.25f, 0.3f, -0.05f));
    }

    public static void Hydrant(Spot spot) => spot.Solid
        .Capsule(new(0, 0.05f, 0), new(0, 0.4f, 0), 0.12f, Paints.Red)
        .Cylinder(new(0, 0.36f, 0), 0.15f, 0.04f, Paints.Chalk, sides: 8)
        .Capsule(new(-0.15f, 0.25f, 0), new(0.15f, 0.25f, 0), 0.055f, Paints.Red, 6);

    /// <summary>
    /// The slot and the label stand 0.005 in front of the body, whose face is at z = -0.19, so a
    /// change to the body's depth has to move them too.
    /// </summary>
    public static void Postbox(Spot spot) => spot.Solid
        .Block(Vector3.Zero, new(0.14f, 0.3f, 0.14f), Paints.Iron)
        .Block(new(0, 0.28f, 0), new(0.44f, 0.6f, 0.38f), Paints.Red, 0.1f)
        .Face(new(0, 0.7f, -0.195f), 0.24f, 0.05f, Paints.Iron)
        .Face(new(0, 0.52f, -0.195f), 0.2f, 0.13f, Paints.Chalk);

    public static void TrafficLight(Spot spot)
    {
        spot.Solid.Cylinder(Vector3.Zero, 0.05f, 1.4f, Paints.Iron, sides: 6)
            .Block(new(0, 1.3f, 0), new(0.3f, 0.74f, 0.24f), Paints.Iron, 0.06f);
        // All three lenses glow, so only the brighter colour of the lowest one makes it look
        // switched on. Nothing here changes them over time.
        spot.Glowing.Dot(new(0, 1.89f, -0.125f), 0.085f, 0x9A4444).Dot(new(0, 1.67f, -0.125f), 0.085f, 0xA88B3C)
            .Dot(new(0, 1.45f, -0.125f), 0.085f, 0x5CF08A);
    }

    /// <summary>
    /// The profile gives radius and height from the bottom up, and its last point at radius 0
    /// closes the top. The hoops have radius 0.355, just over the widest 0.35, and the same ten
    /// sides, so that they show all round.
    /// </summary>
    public static void Barrel(Spot spot) => spot.Solid
        .Lathe([new(0.27f, 0), new(0.35f, 0.2f), new(0.35f, 0.42f), new(0.28f, 0.62f), new(0, 0.62f)], Paints.Oak, 10)
        .Cylinder(new(0, 0.14f, 0), 0.355f, 0.05f, Paints.Iron, sides: 10)
        .Cylinder(new(0, 0.43f, 0), 0.355f, 0.05f, Paints.Iron, sides: 10)
        .Disc(new(0, 0.625f, 0), 0.23f, Paints.Pine, sides: 10);

    public static void Crates(Spot spot)
    {
        // The third crate rests on the other two at 0.56, the height of a crate. The upper battens
        // end at 0.54, so they do not push into it.
        foreach (var crate in new[] { spot.At(-0.34f, 0, 0), spot.At(0.34f, 0, 0.06f, 8), spot.At(0, 0.56f, 0, 20) })
        {
            crate.Solid.Block(Vector3.Zero, new(0.56f, 0.56f, 0.56f), spot.Vary(Paints.Pine, 0.1f));
            foreach (var y in (float[])[0, 0.44f])
                crate.Solid.Block(new(0, y, 0), new(0.6f, 0.1f, 0.6f), Paints.Oak);
        }
    }

    public static void MarketStall(Spot spot, Color color)
    {
        spot.Solid.Block(Vector3.Zero, new(1.7f, 0.55f, 0.7f), Paints.Pine, 0.03f)
            .Face(new(0, 0.33f, -0.355f), 1.5f, 0.26f, color);
        foreach (var side in spot.Solid.BothSides())
            side.Block(new(0.82f, 0, 0.9f), new(0.07f, 2, 0.07f), Paints.Oak);
        Groceries.Tray(spot.At(-0.4f, 0.55f, 0), spot.Pick(Paints.Red, 0xFFA030));
        Groceries.Tray(spot.At(0.4f, 0.55f, 0), spot.Pick(Paints.Yellow, 0x8FD05A));
        // The trader stands between the counter, whose back is at z = 0.35, and the poles at 0.9.
        Townsfolk.Standing(spot.At(0, 0, 0.6f));
        Canopies.Awning(spot.Solid.At(0, 2.1f, 1), 1.9f, 0.8f, color);
    }

    public static void Bird(Spot spot, Color color) => spot.Solid
        .Ellipsoid(new(0, 0.12f, 0), new(0.09f, 0.09f, 0.15f), color, 7)
        .Sphere(new(0, 0.23f, -0.1f), 0.065f, color.Lighter(0.2f), 6)
        .Box(new(0, 0.16f, 0.17f), new(0.08f, 0.02f, 0.12f), color.Darker(0.3f))
        .Box(new(0, 0.225f, -0.18f), new(0.03f, 0.03f, 0.05f), 0xFFA030);

    public static void FlyingGull(Spot spot)
    {
        Bird(spot, Color.White);
        // Each wing reaches from the middle of the body outwards, so it joins without a gap. One
        // tilted wing is enough to describe, as the other side mirrors its roll.
        foreach (var side in spot.Solid.BothSides())
            side.At(0.24f, 0.2f, 0, roll: 16).Ellipsoid(Vector3.Zero, new(0.24f, 0.02f, 0.08f), Color.White, 6);
    }

    public static void Cat(Spot spot)
    {
        Color fur = 0xF5A44A;
        spot.Solid.Ellipsoid(new(0, 0.15f, 0.04f), new(0.14f, 0.18f, 0.17f), fur, 8)
            .Sphere(new(0, 0.38f, -0.04f), 0.14f, fur, 8)
            .Tube([new(0, 0.04f, 0.16f), new(0.2f, 0.05f, 0.2f), new(0.27f, 0.22f, 0.14f)], 0.035f, Paints.Chalk);
        // Only what comes in pairs belongs in this loop; the tail is drawn above it because it
        // curls to one side.
        foreach (var side in spot.Solid.BothSides())
        {
            side.Cone(new(0.08f, 0.46f, -0.04f), 0.055f, 0, 0.13f, fur, 4)
                .Sphere(new(0.055f, 0.41f, -0.16f), 0.02f, Paints.Iron, 4);
        }
    }
}
