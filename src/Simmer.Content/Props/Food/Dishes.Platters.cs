/*
 * Builds the served look of dumplings, buns, rolls, sushi, fish, steak and shellfish. Small
 * builders such as Dumpling, Bun, Roll and Flakes draw one piece at the origin of their frame, and
 * the dish methods set out copies on crockery. Curved pieces are computed point by point from a
 * row and a column, so their row counts and formulas must be changed together.
 */
using static Simmer.Content.Crockery;
using static Simmer.Content.Flavour;
using static Simmer.Content.Pantry;
using static Simmer.Content.Sculpt;

namespace Simmer.Content;

static partial class Dishes
{
    /// <summary>A half-moon along x with a crimped crest.</summary>
    static void Dumpling(Shapes s, int pleats)
    {
        (float Out, float Up)[] section = [(-19, 0), (-22, 0.3f), (-13, 0.62f), (-3, 0.76f), (0, 1)];
        // Both halves use the same section, mirrored in z. It ends with Out = 0, so their crests
        // fall on the same points and the dumpling closes without a seam.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            s.Sheet(pleats * 2 + 1, section.Length, (step, level) =>
            {
                // Runs from -1 to 1 along the dumpling while swell goes from 0 at the tips to 1 in
                // the middle. Two steps per pleat plus one let both tips be reached exactly.
                var (along, swell) = MathF.SinCos((step / (float)pleats - 1) * MathF.PI / 2);
                // Only the upper two levels are crimped, alternating -1 and 1 from step to step;
                // the belly stays smooth.
                var ((outwards, up), fold) = (section[level], level < 3 ? 0 : step % 2 * 2 - 1);
                // The square draws the tips back by 12, which gives the half-moon, and the fold
                // adds the zigzag of the crest.
                var bend = along * along * 12 + fold * 2.5f;
                s.Corner(new(along * (34 + up * 6), up * (6 + swell * 32) + fold, side * outwards * swell - bend),
                    new(along, up * 1.4f, -side * (swell + 0.1f)),
                    level == 0 ? Golden : fold < 0 ? 0xEBBE72 : Cream);
            });
        }
    }

    static void Dumplings(Shapes s)
    {
        var plate = Plate(s, 0x27508F, 0x4479BD);
        Vector3[] places = [new(-38, 2, -40), new(44, 2, -32), new(-44, 2, 22), new(8, 3, 58)];
        // Yaw fans out with x: a dumpling at -38 turns to about 193 degrees, one at 44 to about
        // 165.
        foreach (var place in places) Dumpling(plate.At(place, pitch: -14, yaw: 180 - place.X / 3).Scaled(1.08f), 8);
        Dip(plate.At(54, 2, 18), Soy);
        Greens(plate.At(54, 18, 18), 3, new(12, 0, 12));
        Sprig(plate.At(4, 2, -4), 24, 4);
    }

    static void Bun(Shapes s, int sides)
    {
        Surface(s, sides / 3 + 2, sides, (up, turn) =>
        {
            // A bun of 24 sides gets 8 pleats of three steps; with 12 sides or fewer a pleat takes
            // two steps. Pleats only begin above 0.3 of the way up and deepen towards the top.
            var pleat = MathF.Cos(turn * sides / (sides > 12 ? 3 : 2)) * MathF.Max(0, up - 0.3f);
            // The angle starts at -22.5 degrees, below the widest point, so the bun tucks in at
            // its foot. The lowest point is then 12 - 11.5, almost exactly on the floor.
            var (height, width) = MathF.SinCos((up * 1.25f - 0.25f) * MathF.PI / 2);
            var (reach, (sin, cos)) = (38 * width * (1 + 0.2f * pleat), MathF.SinCos(turn + up * up * 0.9f));
            return (new(sin * reach, 12 + height * 30 + MathF.Pow(up, 6) * 9 + pleat * 2, cos * reach),
                Color.Lerp(White, 0xE5C99C, MathF.Max(0, -pleat * 2)));
        });
        s.Dome(new(0, 48, 0), new(5), Red, 6);
    }

    static void SteamedBuns(Shapes s)
    {
        Basket(s);
        // The upper basket starts at 28, under the lower one's rim at 31, so they nest. Buns of
        // radius about 38 placed 43 out stay within the inner wall at 84.
        foreach (var spot in Basket(s.At(0, 28, 0)).Around(3, 43, 4, 180)) Bun(spot, 24);
    }

    static void Gimbap(Shapes s)
    {
        var board = Board(s, Wood, 70);
        for (var i = -1; i <= 1; i++) Roll(board.At(i * 56, 0, -30, yaw: i * 50), [Orange, Herb, Yolk, 0xF08A8A]);
        // Rolled by -90 degrees, the frame's y axis points along the board's x, so raising y below
        // lines the pieces up. Its height of 26 equals a roll's radius, which lays the roll on the
        // board; steps of 25 leave thin cuts between pieces.
        var rest = board.At(-76, 26, 32, roll: -90);
        for (var i = 0; i < 4; i++) Roll(rest.At(0, i * 25, 0), [Yolk]);
        Sprinkle(board.At(-26, 27, 32), 20, new(56, 26, 20), Cream, 2.8f);
        Roll(board.At(56, 6, 34, pitch: -25), [Orange, Herb, Yolk, 0xF08A8A]);
    }

    static void Roll(Shapes s, Color[] fillings)
    {
        s.Lathe([new(0, 0), new(26, 0), new(26, 22), new(23, 22)], Nori, 14)
            .Dome(new(0, 21, 0), new(23.5f, 3, 23.5f), White, 11);
        // A single filling goes in the centre; several form a ring of radius 7.5.
        foreach (var (i, spot) in s.Around(fillings.Length, fillings.Length > 1 ? 7.5f : 0, 20).Index())
            Dice(spot.At(0, 0, 0, yaw: 45), new(10, 5.5f, 10), fillings[i]);
    }

    static void Sushi(Shapes s)
    {
        foreach (var foot in s.BothSides()) foot.Block(new(58, 0, 0), new(14, 12, 110), Wood);
        var board = Board(s.At(0, 10, 0), 0xEBC488, 70, 0.8f);
        Color[] toppings = [0xFF8A4F, 0xDB3448, 0xFFD23D, 0xFF8A4F];
        foreach (var (i, topping) in toppings.Index())
        {
            var piece = board.At(i * 44 - 66, 0, -24, yaw: 14);
            Slab(piece, Oval(16, 30, 10, 0.4f), 20, White, White);
            Slab(piece.At(0, 18, 0), Oval(19, 36, 12, 0.55f), 11, topping, topping.Darker(0.06f));
            // The band is 39 wide and 30.5 high, just enough to wrap a topping 38 wide whose top
            // is at 29.
            if (i == 2) piece.Block(default, new(39, 30.5f, 12), Nori);
            else Stripes(piece.At(0, 29, 0, yaw: 70), 4, 13, 28, 2.6f, topping.Lighter(0.55f));
        }

        Roll(board.At(-62, 0, 40).Scaled(0.8f, 1.3f, 0.8f), [Green]);
        Roll(board.At(-17, 0, 40).Scaled(0.8f, 1.3f, 0.8f), [Coral]);
        Mound(board.At(26, 0, 42), new(15, 20, 15), Lime, Green, 12, 0.12f, 4, 1);
        Dip(board.At(66, 0, 40), Soy);
    }

    static void SalmonSteak(Shapes s)
    {
        var plate = Plate(s, 0x27508F);
        for (var i = 0; i < 3; i++)
        {
            var spear = plate.At(-2, 8, 40 + i * 12, yaw: -100 + i * 4);
            Horn(spear, [new(0, 0, 50), new(0, 0, -42)], 6, 6, Green, null, 1);
            // The tip starts 2 before the stem ends, so no gap opens between them.
            Horn(spear, [new(0, 0, -40), new(0, 3, -62)], 8, 2, Herb, null, 2);
        }

        Puddle(plate.At(0, 0, -16).Scaled(1, 1, 0.7f), 68, Butter);
        var fish = plate.At(0, 2, -6, yaw: -12);
        Slab(fish, Oval(68, 35, 16, 0.6f), 9, Slate, 0x66707F);
        Flakes(fish.At(0, 6, 0));
        Slice(fish.At(40, 22, 6, roll: -16), 19, 0xFFEB66, 0xFFD21F, 5, 14);
        Sprig(fish.At(22, 33, 8), 18, 4, Herb);
        Sprinkle(fish.At(-10, 14, 0), 12, new(50, 17, 30), Soy, 1.8f);
        CherryTomato(plate.At(46, 3, -58));
        LemonWedge(plate.At(-6, 6, -62));
    }

    /// <summary>A plump fillet along x, in chevrons of flesh and fat.</summary>
    static void Flakes(Shapes s)
    {
        const int Count = 8;
        float[] cuts = [0, 0.08f, 0.7f, 0.78f, 0.92f];
        // Five rows per flake and one more: row 40 divides into flake 8, cut 0, which puts along
        // at exactly 1 and closes the far end.
        s.Sheet(Count * cuts.Length + 1, 7, (row, column) =>
        {
            var (flake, cut) = Math.DivRem(row, cuts.Length);
            var along = (flake + cuts[cut]) / Count * 2 - 1;
            // The eighth power keeps the fillet full along its length and takes it to nothing at
            // both ends.
            var (swell, (up, across)) = (MathF.Sqrt(1 - MathF.Pow(along, 8)), MathF.SinCos(column * MathF.PI / 6));
            // The sine of pi can come out slightly below zero, and without Abs its root would be
            // NaN.
            var height = MathF.Sqrt(MathF.Abs(up)) * swell;
            // The x offset is -8.4 on the ridge and 5.6 at the edges, which bends the straight
            // rows into chevrons. Cuts 0 to 0.7 are flesh and 0.78 to 0.92 fat.
            s.Corner(new(along * 64 + (MathF.Abs(across) - 0.6f) * 14 * swell, height * 24, across * 34 * swell),
                new(MathF.Pow(along, 7), up + 0.1f, across * 0.7f), cut < 3 ? 0xFF7A3D : 0xFFD3B0);
        });
    }

    static void Seared(Shapes s)
    {
        Slab(s, Steak(1), 26, 0xA34E2A, 0x6E321C);
        Stripes(s.At(-4, 26, 2, yaw: 35), 4, 21, 62, 5.5f, Soy);
        Stripes(s.At(-4, 26, 4, yaw: -45), 2, 24, 64, 4, Soy);
    }

    static void RibSteak(Shapes s)
    {
        var platter = Board(s, Crumb, 82, 0.3f);
        // Bone, butter and herbs are placed in this frame, so they turn and scale with the meat,
        // whose top is at 26.
        var steak = platter.At(-10, 0, -10, yaw: -16).Scaled(1.12f);
        Seared(steak);
        steak.Capsule(new(46, 14, 12), new(92, 20, 20), 7, White);
        foreach (var knuckle in steak.At(94, 20, 20, yaw: -10).Around(2, 6)) knuckle.Sphere(default, 9, White, 8);
        steak.At(-10, 26, 0, yaw: 20).Block(default, new(22, 10, 18), Butter, 3);
        for (var i = 0; i < 5; i++) Sprig(steak.At(6 + i * 7, 28, -2 - i * 3, yaw: i * 30), 11, 3, Herb);
        foreach (var spot in Over(platter.At(-26, 0, 56), 3, new(44, 0, 14)))
            Mound(spot, new(17, 22, 14), Butter, Golden, 9);
        CherryTomato(platter.At(56, 0, -42));
        CherryTomato(platter.At(32, 0, -58));
    }

    /// <summary>A gilded plate with a bed of lettuce.</summary>
    static Shapes Banquet(Shapes s)
    {
        var plate = Plate(s, Gilt);
        Frill(plate, 70, 70);
        // Raised by 5 so that the shellfish lies on the lettuce.
        return plate.At(0, 5, 0);
    }

    static void KingCrab(Shapes s)
    {
        var bed = Banquet(s);
        Shellfish.Crab(bed, 0xF0482A, 6);
        LemonWedge(bed.At(0, 3, -66));
    }

    static void LobsterPlatter(Shapes s)
    {
        // Turning the bed also moves the lemon and the dip, whose places are given relative to the
        // lobster.
        var bed = Banquet(s).At(0, 0, 0, yaw: 28);
        Shellfish.Lobster(bed, 0xE5301F, 6);
        LemonWedge(bed.At(-50, 4, 48, yaw: -40));
        Dip(bed.At(54, 0, 48), Butter);
    }
}
