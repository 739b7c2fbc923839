/*
 * Models the pots and hand tools that StationModels registers, which scales them by Sculpt.Unit
 * and enlarges the pots further. Pots are turned profiles standing on the origin, with an outer
 * shell and an inner lining as separate colours; Handle and Ears add their grips. Tools stretch
 * along +z from a grip around the origin, and Shaft gives the spatula and the spoon the same stem.
 */
using static Simmer.Content.Joinery;

namespace Simmer.Content;

/// <summary>Pots and tools, in the units of <see cref="Sculpt"/>. A tool's grip is at its origin.</summary>
static class Cookware
{
    /// <summary>The height at which food lies in a pot.</summary>
    public static float LevelOf(PotKind pot) => pot switch
    {
        PotKind.Pan => 8,
        PotKind.Saucepan => 36,
        PotKind.SoupPot => 72,
        _ => 62,
    };

    public static void Pan(Shapes s)
    {
        // Each profile starts at the point where the last one ended, so the colours change without
        // a gap. The inner floor at 8 is also what LevelOf returns for a pan, so change them
        // together.
        s.Lathe([new(0, 0), new(70, 0), new(86, 10), new(93, 25)], 0xE8603C, 20);
        s.Lathe([new(93, 25), new(86, 25)], Steel, 20).Lathe([new(86, 25), new(78, 8), new(0, 8)], Iron, 20);
        Handle(s.At(0, 20, 88), Oak);
    }

    public static void Saucepan(Shapes s)
    {
        s.Lathe([new(0, 0), new(66, 0), new(77, 10), new(80, 48)], Copper, 20);
        // The lining starts at 46, below the shell's edge at 48, so that the overlap closes the
        // seam.
        s.Lathe([new(80, 46), new(85, 50), new(82, 54), new(75, 52), new(72, 10), new(0, 10)], Steel, 20);
        // Turning first and moving second swings the whole handle 35 degrees around the pot,
        // instead of twisting it on the spot.
        Handle(s.At(0, 0, 0, yaw: 35).At(0, 42, 78), Iron);
    }

    public static void SoupPot(Shapes s)
    {
        s.Lathe([new(0, 0), new(62, 0), new(74, 12), new(77, 45), new(75, 82)], 0x3F8FDB, 20);
        s.Lathe([new(75, 80), new(82, 85), new(78, 90), new(70, 87), new(68, 12), new(0, 12)], Ivory, 20);
        // 77 is the radius of the wall at height 45, so the dots sit on it; the pitch turns their
        // domes outwards.
        foreach (var spot in s.Around(10, 77, 45)) spot.At(0, 0, 0, pitch: 90).Dome(default, new(8, 2, 8), Ivory, 7);
        Ears(s, 76, 68, Ivory);
    }

    public static void Steamer(Shapes s)
    {
        s.Lathe([new(0, 0), new(64, 0), new(76, 10), new(78, 28), new(0, 28)], Steel, 20);
        Crockery.Basket(s.At(0, 26, 0).Scaled(0.84f, 0.9f, 0.84f));
        Crockery.Basket(s.At(0, 50, 0).Scaled(0.86f, 0.9f, 0.86f));
        Ears(s, 76, 20, Iron);
    }

    /// <summary>Leans on its edge, so that the blade shows from above both in a hand and on a board.</summary>
    public static void Knife(Shapes s)
    {
        s.Capsule(new(0, 8, -22), new(0, 8, 14), 9, Walnut).Box(new(0, 8, 21), new(17, 17, 6), DarkSteel);
        // The roll leans the blade about the knife's length; the yaw inside that frame then lays
        // the outline's x along +z, away from the grip.
        var blade = s.At(0, 15, 24, roll: 66).At(0, 0, 0, yaw: -90);
        blade.Prism([new(0, 10), new(70, 10), new(92, 5), new(74, -16), new(44, -25), new(0, -25)], 5, Steel);
        // The thin pale prism reaches 8 further than the steel one and shows as the cutting edge.
        blade.Prism([new(0, -14), new(94, 5), new(80, -21), new(47, -33), new(0, -33)], 2, Marble);
    }

    /// <summary>What cut ingredients are carried on; it hangs below the origin, where they lie.</summary>
    public static void Tray(Shapes s) =>
        s.Cylinder(new(0, -11, 0), 100, 11, 0xE2B877, round: 3, sides: 18).Torus(new(0, 2, 0), 100, 8, Walnut, 18);

    public static void Spatula(Shapes s)
    {
        Shaft(s, 0xE2503C, Steel);
        s.Box(new(0, 0, 88), new(42, 4, 10), Steel).Box(new(0, 0, 126), new(42, 4, 10), Steel);
        // Bars 10 wide at steps of 16 leave slots of 6, and their ends overlap the crosspieces by
        // 1.
        for (var i = -1; i <= 1; i++) s.Box(new(i * 16, 0, 107), new(10, 4, 30), Steel);
    }

    public static void Spoon(Shapes s)
    {
        Shaft(s, Walnut, Walnut);
        s.At(0, -12, 108).Scaled(1, 1, 1.2f)
            .Lathe([new(0, 0), new(15, 3), new(23, 16), new(19, 16), new(12, 7), new(0, 5)], Oak, 10);
    }

    static void Shaft(Shapes s, Color grip, Color stem) =>
        s.Capsule(new(0, 0, -20), new(0, 0, 22), 8, grip).Capsule(new(0, 0, 22), new(0, 0, 85), 5, stem, 6);

    static void Handle(Shapes s, Color grip) =>
        s.Capsule(default, new(0, 5, 26), 6, Steel, 6).Capsule(new(0, 5, 28), new(0, 14, 78), 10, grip);

    static void Ears(Shapes s, float radius, float y, Color color)
    {
        // The ears start 3 inside the given radius, so that their ends are buried in the wall.
        foreach (var side in s.Around(2, radius - 3, y, 90))
            side.At(0, 0, 0, yaw: -90).Torus(default, 21, 6, color, 6, 180);
    }
}
