/*
 * Draws tableware into the frame it is given. Plates, bowls, pans, boards and baskets hand back a
 * frame raised to the surface where food lies, so a caller can place food from y = 0 upwards
 * without knowing the height of what is beneath. Lathe profiles are pairs of radius and height,
 * listed along the wall.
 */
namespace Simmer.Content;

/// <summary>What dishes are served on. Each returns the frame in which the food lies.</summary>
static class Crockery
{
    public const int China = 0xFFFDF8, Blue = 0x5AA9E6, Terracotta = 0xF0705A, Sage = 0x6CC5A1, Sun = 0xFFC94A;
    public const int Slate = 0x3C404C, Wood = 0xC98D52, Gilt = 0xF5C242;

    /// <summary>
    /// Shared by walls and fillings, so that facets line up where one profile takes over from
    /// another, as at (92, 17) on the plate.
    /// </summary>
    const int Sides = 28;

    public static Shapes Plate(Shapes s, Color rim, int glaze = China)
    {
        s.Lathe([new(55, 0), new(100, 14), new(92, 17)], rim, Sides);
        s.Lathe([new(92, 17), new(74, 9), new(0, 9)], glaze, Sides);
        return s.At(0, 9, 0);
    }

    /// <summary>A bowl filled nearly to its rim; the filling's radius is 78.</summary>
    public static Shapes Bowl(Shapes s, Color outside, Color inside, Color filling, float height = 58)
    {
        s.Lathe([new(44, 0), new(44, 6), new(74, height * 0.42f), new(90, height - 3)], outside, Sides);
        s.Lathe([new(90, height - 3), new(87, height + 1), new(82, height - 1), new(76, height - 14)], inside, Sides);
        // At this height the inner wall stands at a radius of about 77.8, so a disc of 80 runs
        // into the wall and leaves no gap.
        s.Disc(new(0, height - 10, 0), 80, filling.Lighter(0.12f), filling.Darker(0.1f), Sides);
        return s.At(0, height - 10, 0);
    }

    /// <summary>A shallow pan with two handles; the filling's radius is 82.</summary>
    public static Shapes Skillet(Shapes s, Color metal, Color handles, Color filling, float height = 28)
    {
        s.Lathe([new(66, 0), new(86, height / 2), new(92, height), new(85, height), new(80, height - 10)], metal,
            Sides);
        s.Disc(new(0, height - 7, 0), 84, filling.Lighter(0.1f), filling.Darker(0.12f), Sides);
        // With the default height, radius 86 lies between the inner wall (82.5) and the outer
        // (about 89.9), so the handles start inside the metal.
        foreach (var side in s.Around(2, 86, height - 5, 90))
            side.At(0, 0, 0, yaw: -90).Torus(default, 20, 5, handles, 5, 180);
        return s.At(0, height - 7, 0);
    }

    public static Shapes Board(Shapes s, Color wood, float depth = 68, float squareness = 0.7f)
    {
        Sculpt.Slab(s, Sculpt.Oval(100, depth, 20, squareness), 14, wood, wood.Darker(0.15f));
        return s.At(0, 14, 0);
    }

    public static Shapes Basket(Shapes s)
    {
        s.Lathe([new(93, 0), new(93, 8)], 0xC8934E, 18).Lathe([new(93, 8), new(90, 9), new(90, 22)], 0xEDC785, 18);
        s.Lathe([new(90, 22), new(95, 23), new(94, 31), new(85, 31), new(84, 12)], 0xDDAC62, 18);
        s.Disc(new(0, 13, 0), 86, 0x8FCB5E, 0x5FA843, 18);
        // The floor is at 13 while the rim rises to 31, so food placed here sits down inside the
        // basket.
        return s.At(0, 13, 0);
    }

    /// <summary>A little cup of sauce.</summary>
    public static void Dip(Shapes s, Color sauce) =>
        s.Cone(default, 15, 22, 18, China, 10).Disc(new(0, 18.6f, 0), 18, sauce.Lighter(0.15f), sauce, 10);

    public static void Chopsticks(Shapes s, Color color)
    {
        Sculpt.Horn(s, [new(-85, 0, 4), new(80, 0, 8)], 2.5f, 4, color, steps: 1, sides: 5);
        Sculpt.Horn(s, [new(-85, 0, -4), new(80, 0, -8)], 2.5f, 4, color, steps: 1, sides: 5);
    }
}
