/*
 * Builds crabs and lobsters out of simple solids in one of two grades of detail. Crab and Lobster
 * each lay out a body, then repeat the limbs in the mirrored frames of BothSides and hang a Claw
 * on the end of each arm. The side count of a limb sets the grade: above 4 the model is fine,
 * otherwise meshes are coarser and small parts are left out.
 */
using static Simmer.Content.Flavour;
using static Simmer.Content.Sculpt;

namespace Simmer.Content;

/// <summary>
/// Whole crabs and lobsters, facing -z. With three sides to a limb they are coarse enough for a board.
/// </summary>
static class Shellfish
{
    public static void Crab(Shapes s, Color shell, int sides)
    {
        var fine = sides > 4;
        Mound(s.At(0, 12, 6), new(46, 30, 38), shell, shell.Lighter(0.2f), fine ? 20 : 8, fine ? 0.06f : 0, 10);
        foreach (var side in s.BothSides())
        {
            for (var i = 0; i < 3; i++)
            {
                Horn(side.At(28, 0, 4 + i * 9, yaw: -4 - i * 27),
                    [new(0, 14, 0), new(34, 34, 0), new(56, 26, 0), new(70, 6, -6)],
                    9, 4, shell, shell.Lighter(0.3f), fine ? 6 : 2, sides);
            }

            // The arm ends at (52, 24, -44) and the claw starts at (52, 24, -42), so the two must
            // be moved together.
            Horn(side, [new(30, 16, -10), new(58, 22, -24), new(52, 24, -44)], 8, 9, shell, null, fine ? 3 : 1, sides);
            Claw(side.At(52, 24, -42, yaw: 212), shell, sides);
            if (fine) Eye(side.At(13, 33, -24));
        }

        if (fine) Sprinkle(s.At(0, 12, 6), 14, new(46, 30, 38), 0xFFD9BF, 4);
    }

    public static void Lobster(Shapes s, Color shell, int sides)
    {
        var fine = sides > 4;
        s.Ellipsoid(new(0, 19, -8), new(21, 19, 38), shell, fine ? 12 : 6);
        for (var i = 0; i < 4; i++)
            Mound(s.At(0, 3, 26 + i * 13, pitch: 14), new(22 - i * 2, 26 - i * 4, 13), shell.Lighter(0.15f),
                shell.Darker(0.2f), fine ? 10 : 4);
        // Fine tails get five leaves at -54, -27, 0, 27 and 54 degrees; coarse ones skip every
        // other leaf but keep the full spread.
        for (var i = -2; i <= 2; i += fine ? 1 : 2) Leaf(s.At(0, 6, 68, yaw: i * 27), 32, 18, shell);
        foreach (var side in s.BothSides())
        {
            Horn(side, [new(14, 14, -20), new(42, 16, -20), new(46, 16, -40)], 6, 8, shell, null, fine ? 4 : 1, sides);
            Claw(side.At(46, 17, -36, yaw: 186).Scaled(1.25f), shell, sides);
            if (!fine) continue;
            for (var i = 0; i < 3; i++)
                Horn(side.At(16, 0, i * 11 - 4, yaw: i * -16), [new(0, 12, 0), new(20, 16, 0), new(34, 3, 6)], 4, 2.5f,
                    shell, null, 3, 4);
            Horn(side, [new(4, 26, -42), new(10, 40, -66), new(26, 50, -62), new(48, 50, -20)], 2, 1, shell, null, 7,
                4);
            Eye(side.At(9, 30, -35).Scaled(0.75f));
        }
    }

    static void Claw(Shapes s, Color shell, int sides)
    {
        // Both fingers run along +z from the wrist, so callers yaw by about 180 degrees to point
        // them forwards.
        var steps = sides > 4 ? 3 : 1;
        s.Ellipsoid(new(0, 0, 12), new(15, 11, 18), shell, sides + 2);
        Horn(s, [new(-6, 0, 18), new(-10, 0, 33), new(-2, 0, 46)], 9, 2, shell, null, steps, sides);
        Horn(s, [new(8, 0, 18), new(13, 0, 30), new(8, 0, 41)], 6, 2, shell.Lighter(0.35f), null, steps, sides);
    }

    static void Eye(Shapes s) => s.Sphere(default, 7, White, 6).Sphere(new(0, 2, -4), 4, Nori, 5);
}
