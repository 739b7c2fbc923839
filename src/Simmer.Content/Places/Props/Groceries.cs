/*
 * Builds small wares out of plain shapes for shop windows and market stalls. Nth turns a number
 * into one of the props in Kinds, which is how Houses.ShopFront fills its display, while
 * StreetFurniture.MarketStall calls Tray directly with produce colours of its own. Each builder
 * starts at y = 0 of its spot, so a caller sets wares on a counter by raising the spot to the
 * counter's top.
 */
namespace Simmer.Content;

/// <summary>Things that lie about on cabinets and market stalls.</summary>
public static class Groceries
{
    static readonly Action<Spot>[] Kinds =
    [
        spot => Tray(spot, Paints.Red), Crockery, Loaves, Bottles, spot => Tray(spot, 0x8FD05A), Herbs,
        spot => Tray(spot, 0xFFA030), Mixer,
    ];

    /// <summary>
    /// Wraps round after the last of the eight kinds, so 8 gives the same red tray as 0. The index
    /// must not be negative, since its remainder would be too.
    /// </summary>
    public static void Nth(Spot spot, int index) => Kinds[index % Kinds.Length](spot);

    public static void Tray(Spot spot, Color produce)
    {
        spot.Solid.Block(Vector3.Zero, new(0.66f, 0.13f, 0.46f), Paints.Oak);
        // i % 3 picks the column and the whole-number division i / 3 the row, so i = 4 lands at x
        // = 0, z = 0.1.
        for (var i = 0; i < 6; i++)
            spot.Solid.Sphere(new(i % 3 * 0.2f - 0.2f, 0.17f, i / 3 * 0.2f - 0.1f), 0.1f, spot.Vary(produce, 0.1f), 7);
    }

    static void Crockery(Spot spot)
    {
        for (var i = 0; i < 4; i++)
            spot.Solid.Cone(new(-0.2f, i * 0.05f, 0), 0.13f, 0.2f, 0.04f, i % 2 == 0 ? Paints.Pane : Paints.Chalk, 12);
        for (var i = 0; i < 2; i++)
            spot.Solid.Cone(new(0.23f, i * 0.08f, 0), 0.08f, 0.15f, 0.12f, Paints.Bright[i], 10);
    }

    static void Loaves(Spot spot)
    {
        spot.Solid.Block(Vector3.Zero, new(0.7f, 0.04f, 0.48f), Paints.Chalk);
        foreach (var (_, x) in Flats.Steps(0.6f, 3))
        {
            spot.Solid.Capsule(new(x - 0.03f, 0.11f, -0.12f), new(x + 0.03f, 0.11f, 0.12f), 0.085f, 0xDE9A48)
                .Box(new(x, 0.19f, 0), new(0.09f, 0.02f, 0.04f), 0xFBE2AE);
        }
    }

    static void Bottles(Spot spot)
    {
        Color[] colors = [0x6DAA3C, 0xC63D34, 0xF2B632, 0x7A4A2B];
        // The number of steps has to match the number of colours, as index picks from both.
        foreach (var (index, x) in Flats.Steps(0.74f, 4))
        {
            var bottle = spot.Solid.At(x, 0, index % 2 * 0.16f - 0.08f);
            bottle.Lathe([new(0.075f, 0), new(0.075f, 0.2f), new(0.03f, 0.27f), new(0.03f, 0.34f)], colors[index], 7)
                .Cylinder(new(0, 0.33f, 0), 0.036f, 0.05f, Paints.Chalk, sides: 6);
        }
    }

    static void Herbs(Spot spot)
    {
        foreach (var (index, x) in Flats.Steps(0.76f, 2))
        {
            spot.Solid.Cone(new(x, 0, 0), 0.1f, 0.14f, 0.17f, Paints.Clay, 8)
                .Sphere(new(x, 0.27f, 0), 0.16f, index == 0 ? Paints.Leaf : Paints.DeepLeaf, 8);
        }
    }

    static void Mixer(Spot spot) => spot.Solid
        .Block(Vector3.Zero, new(0.5f, 0.05f, 0.28f), Paints.Pink)
        .Block(new(0.18f, 0, 0), new(0.12f, 0.34f, 0.16f), Paints.Pink)
        .Capsule(new(-0.12f, 0.38f, 0), new(0.16f, 0.38f, 0), 0.09f, Paints.Pink)
        .Cone(new(-0.08f, 0.05f, 0), 0.09f, 0.16f, 0.17f, Paints.Steel, 10);
}
