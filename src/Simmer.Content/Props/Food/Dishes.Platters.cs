using static Simmer.Content.Crockery;
using static Simmer.Content.Flavour;
using static Simmer.Content.Pantry;
using static Simmer.Content.Sculpt;

namespace Simmer.Content;

static partial class Dishes
{
    /// <summary>A half-moon along x with a crimped crest.</summary>
    static void Dumpling(Shapes s)
    {
        Mound(s, new(35, 27, 21), White, Crumb, 10);
        for (var i = -2; i <= 2; i++)
            s.At(i * 12, 21 - i * i * 2.6f, 0, yaw: 24, roll: i * -17).Dome(default, new(7.5f, 15, 8), i % 2 == 0 ? Cream : White, 5);
    }

    static void Dumplings(Shapes s)
    {
        var plate = Plate(s, 0x27508F, 0x4479BD);
        foreach (var spot in plate.Around(5, 54, 2, 180)) Dumpling(spot.Scaled(0.95f, 1.15f, 1.1f));
        Dip(plate, Soy);
        Greens(plate.At(0, 16, 0), 3, new(12, 0, 12));
        foreach (var gap in plate.Around(5, 66, 6)) Leaf(gap, 26, 16, Green);
    }

    static void Bun(Shapes s, int sides)
    {
        Surface(s, sides / 3 + 2, sides, (up, turn) =>
        {
            var pleat = MathF.Cos(turn * sides / (sides > 12 ? 3 : 2)) * MathF.Max(0, up - 0.3f);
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
        foreach (var spot in Basket(s.At(0, 28, 0)).Around(3, 43, 4, 180)) Bun(spot, 24);
    }

    static void Gimbap(Shapes s)
    {
        var board = Board(s, Wood, 70);
        for (var i = -1; i <= 1; i++) Roll(board.At(i * 56, 0, -30, yaw: i * 50), [Orange, Herb, Yolk, 0xF08A8A]);
        var rest = board.At(-76, 26, 32, roll: -90);
        for (var i = 0; i < 4; i++) Roll(rest.At(0, i * 25, 0), [Yolk]);
        Sprinkle(board.At(-26, 27, 32), 20, new(56, 26, 20), Cream, 2.8f);
        Roll(board.At(56, 6, 34, pitch: -25), [Orange, Herb, Yolk, 0xF08A8A]);
    }

    static void Roll(Shapes s, Color[] fillings)
    {
        s.Lathe([new(0, 0), new(26, 0), new(26, 22), new(23, 22)], Nori, 14).Dome(new(0, 21, 0), new(23.5f, 3, 23.5f), White, 11);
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
        for (var i = 0; i < 4; i++)
        {
            var spear = plate.At(i * 13 - 20, 5, 0, yaw: 18 + i * 5);
            Horn(spear, [new(0, 0, 64), new(0, 0, -56)], 5, 5, Green, null, 1);
            Horn(spear, [new(0, 0, -54), new(0, 3, -76)], 7, 2, Herb, null, 2);
        }

        var fish = plate.At(0, 8, 6, yaw: -14);
        Fillet(fish.Scaled(1.55f, 1.7f, 1.45f), 16);
        Stripes(fish.At(0, 28.4f, 0, yaw: -40), 3, 26, 54, 4.5f, 0xA8481F);
        Slice(fish.At(26, 29, 4, roll: -8), 19, 0xFFEB66, 0xFFD21F, 5, 12);
        Sprig(fish.At(4, 33, 4), 20, 4, Herb);
        CherryTomato(plate.At(52, 2, -52));
        LemonWedge(plate.At(-48, 6, 56));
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
        var steak = platter.At(-10, 0, -10, yaw: -16).Scaled(1.12f);
        Seared(steak);
        steak.Capsule(new(46, 14, 12), new(92, 20, 20), 7, White);
        foreach (var knuckle in steak.At(94, 20, 20, yaw: -10).Around(2, 6)) knuckle.Sphere(default, 9, White, 8);
        steak.At(-10, 26, 0, yaw: 20).Block(default, new(22, 10, 18), Butter, 3);
        for (var i = 0; i < 5; i++) Sprig(steak.At(6 + i * 7, 28, -2 - i * 3, yaw: i * 30), 11, 3, Herb);
        foreach (var spot in Over(platter.At(-26, 0, 56), 3, new(44, 0, 14))) Mound(spot, new(17, 22, 14), Butter, Golden, 9);
        CherryTomato(platter.At(56, 0, -42));
        CherryTomato(platter.At(32, 0, -58));
    }

    /// <summary>A gilded plate with a bed of lettuce.</summary>
    static Shapes Banquet(Shapes s)
    {
        var plate = Plate(s, Gilt);
        Frill(plate, 70, 70);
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
        var bed = Banquet(s).At(0, 0, 0, yaw: 28);
        Shellfish.Lobster(bed, 0xE5301F, 6);
        LemonWedge(bed.At(-50, 4, 48, yaw: -40));
        Dip(bed.At(54, 0, 48), Butter);
    }
}
