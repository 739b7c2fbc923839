/*
 * Builds road vehicles and boats by stacking and reusing simple hulls. Car and Van pile up body,
 * glass and roof, then call RunningGear with the length of their body for wheels, lamps and
 * bumpers; Taxi only adds a sign to a Car. Sailboat and Trawler both start from Rowboat and put
 * mast, sails or cabin on top. The bow or bonnet is at negative z throughout, so parts at positive
 * z belong to the rear.
 */
namespace Simmer.Content;

/// <summary>Cars and boats; each goes towards -z.</summary>
public static class Vehicles
{
    public static void Car(Spot spot, Color paint)
    {
        // The layers overlap in height, so no gap shows between them: body 0.16 to 0.64, glass 0.5
        // to 0.98, roof 0.9 to 1.02. The door pillar is 1 wide against 0.98 of glass and so shows
        // on both sides.
        spot.Solid.Block(new(0, 0.16f, 0), new(1.15f, 0.48f, 2.1f), paint, 0.18f, smooth: true)
            .Block(new(0, 0.5f, 0.12f), new(0.98f, 0.48f, 1.15f), Paints.Pane, 0.16f)
            .Block(new(0, 0.9f, 0.14f), new(0.96f, 0.12f, 1.02f), paint.Lighter(0.25f), 0.06f)
            .Block(new(0, 0.55f, 0.16f), new(1, 0.38f, 0.1f), paint);
        RunningGear(spot, length: 2.1f);
    }

    public static void Taxi(Spot spot)
    {
        Car(spot, Paints.Yellow);
        // Stands at 1.02, the top of the car's roof (0.9 + 0.12).
        spot.Solid.Block(new(0, 1.02f, 0.1f), new(0.4f, 0.13f, 0.18f), Paints.Chalk, 0.04f);
    }

    public static void Van(Spot spot, Color paint)
    {
        spot.Solid.Block(new(0, 0.16f, 0), new(1.2f, 0.6f, 2.5f), paint, 0.14f)
            .Block(new(0, 0.6f, 0.03f), new(1.12f, 0.6f, 2.36f), Paints.Pane, 0.14f)
            .Block(new(0, 1.08f, 0.03f), new(1.2f, 0.22f, 2.44f), Paints.Chalk, 0.1f);
        foreach (var (_, z) in Flats.Steps(2.7f, 4))
            spot.Solid.Block(new(0, 0.7f, z + 0.08f), new(1.16f, 0.42f, 0.12f), Paints.Chalk);
        RunningGear(spot, length: 2.5f);
    }

    public static void Bicycle(Spot spot)
    {
        foreach (var z in (float[])[-0.36f, 0.36f])
            spot.Solid.At(0, 0.25f, z, roll: 90).Torus(Vector3.Zero, 0.22f, 0.03f, Paints.Iron, 12);
        Vector3[] frame = [new(0, 0.25f, 0.36f), new(0, 0.55f, 0.16f), new(0, 0.25f, 0.02f), new(0, 0.6f, -0.28f)];
        // Pairs each point with the next, so the tubes run from the rear hub over saddle, pedals
        // and handlebar to the front hub. The added point ends the fourth tube; without it Zip
        // would stop after three.
        foreach (var (from, to) in frame.Zip([.. frame[1..], new Vector3(0, 0.25f, -0.36f)]))
            spot.Solid.Capsule(from, to, 0.03f, Paints.Mint, 5);
        spot.Solid.Box(new(0, 0.6f, 0.17f), new(0.11f, 0.05f, 0.2f), Paints.Soil)
            .Box(new(0, 0.68f, -0.27f), new(0.4f, 0.04f, 0.04f), Paints.Steel)
            .Box(new(0, 0.58f, -0.44f), new(0.26f, 0.17f, 0.2f), Paints.Pine);
    }

    public static void Rowboat(Spot spot, Color paint)
    {
        // Stretches round lathe shapes into an oval, about 1.1 wide and 2.5 long. The thwarts
        // below use the plain spot, so their sizes are not stretched.
        var hull = spot.Solid.Scaled(0.55f, 1, 1.25f);
        hull.Lathe([new(0.7f, -0.1f), new(0.93f, 0.12f), new(1, 0.34f)], paint)
            .Lathe([new(1.03f, 0.3f), new(1.03f, 0.38f), new(0.86f, 0.38f), new(0.82f, 0.2f)], Paints.Chalk)
            .Disc(new(0, 0.21f, 0), 0.85f, Paints.Pine, sides: 14);
        foreach (var z in (float[])[-0.45f, 0.45f])
            spot.Solid.Box(new(0, 0.3f, z), new(0.86f, 0.05f, 0.2f), Paints.Oak);
    }

    public static void Sailboat(Spot spot, Color paint)
    {
        Rowboat(spot, paint);
        spot.Solid.Cylinder(new(0, 0.2f, -0.25f), 0.035f, 2.1f, Paints.Oak, sides: 5);
        // The turn lays the profile's x along the boat, positive towards the stern. The pale sail
        // therefore goes aft and the painted one to the bow, each starting just clear of the
        // mast's radius of 0.035.
        spot.Solid.At(0, 0.6f, -0.25f, yaw: -90)
            .Prism([new(0.05f, 0), new(1.2f, 0), new(0.05f, 1.65f)], 0.02f, Paints.Chalk)
            .Prism([new(-0.06f, 0), new(-0.85f, 0), new(-0.06f, 1.35f)], 0.02f, paint);
    }

    public static void Trawler(Spot spot, Color paint)
    {
        // Only the hull is enlarged. Its floor comes to 0.21 * 1.55, about 0.33, so the cabin and
        // mast start at 0.3 to stand in it without a gap.
        Rowboat(spot.Scaled(1.55f), paint);
        spot.Solid.Block(new(0, 0.3f, 0.4f), new(0.9f, 0.95f, 1), Paints.Chalk, 0.06f)
            .Block(new(0, 1.25f, 0.4f), new(1.06f, 0.09f, 1.2f), paint, 0.04f)
            .Cylinder(new(0, 1.3f, 0.6f), 0.13f, 0.4f, Paints.Yellow, sides: 8)
            .Cylinder(new(0, 0.3f, -0.6f), 0.04f, 2, Paints.Oak, sides: 5);
        // Two crossed boxes make windows on all four walls: one is 0.02 wider than the cabin, the
        // other 0.02 deeper, so each shows only where it pokes through.
        spot.Glowing.Box(new(0, 0.98f, 0.4f), new(0.92f, 0.28f, 0.66f), 0xFFD978)
            .Box(new(0, 0.98f, 0.4f), new(0.6f, 0.28f, 1.02f), 0xFFD978);
        // Both strings start at the mast's top, 2.3; the first goes down to the bow, the second to
        // the funnel's top at 1.7.
        Canopies.Lights(spot, new(0, 2.3f, -0.6f), new(0, 0.6f, -1.85f), Paints.Lamplight);
        Canopies.Lights(spot, new(0, 2.3f, -0.6f), new(0, 1.7f, 0.6f), Paints.Lamplight);
    }

    static void RunningGear(Spot spot, float length)
    {
        foreach (var side in spot.Solid.BothSides())
        {
            foreach (var z in (float[])[-0.3f, 0.3f])
            {
                // The roll lays the wheel's axis across the vehicle. Its centre is as high as its
                // radius, 0.23, so it touches the ground, and the axles sit at 0.3 of the length
                // either way, 0.63 for a car.
                side.At(0.42f, 0.23f, z * length, roll: -90)
                    .Cylinder(Vector3.Zero, 0.23f, 0.2f, 0x363B48, sides: 12)
                    .Disc(new(0, 0.205f, 0), 0.12f, Paints.Chalk, sides: 8);
            }

            side.Sphere(new(0.35f, 0.45f, 0.05f - length / 2), 0.1f, Paints.Lamplight, 6)
                .Box(new(0.36f, 0.46f, length / 2 - 0.03f), new(0.18f, 0.1f, 0.06f), 0xD93A3A);
        }

        spot.Solid.Box(new(0, 0.25f, 0), new(0.86f, 0.1f, length + 0.08f), Paints.Steel);
    }
}
