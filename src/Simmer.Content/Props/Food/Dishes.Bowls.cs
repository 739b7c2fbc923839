/*
 * Builds the served look of soups, pan dishes, and rice and noodle dishes. A method usually calls
 * Crockery first, because the frame it returns has the food's surface at y = 0, and then adds food
 * in that frame; a negative y sinks a piece into the filling. The original frame s is kept for
 * things that lie outside the filling, such as chopsticks on a rim. Positions are fixed numbers
 * tied to the sizes of the crockery, so a change of height or radius there moves or buries the
 * food here.
 */
using static Simmer.Content.Crockery;
using static Simmer.Content.Flavour;
using static Simmer.Content.Pantry;
using static Simmer.Content.Sculpt;

namespace Simmer.Content;

static partial class Dishes
{
    /// <summary>
    /// The bowl is scaled to a radius of 81, which leaves the plate's rim free for the tomato: (62,
    /// -62) is about 88 from the centre. That is why the tomato is placed from s and not from the
    /// soup.
    /// </summary>
    static void TomatoSoup(Shapes s)
    {
        var soup = Bowl(Plate(s, Blue).Scaled(0.9f), China, Blue, 0xE63C22);
        Swirl(soup, 52, Cream);
        Sprig(soup.At(0, 2, 0), 28);
        Strew(soup.At(34, -2, 34), 3, new(30, 0, 24), [spot => Chunk(spot, 18, Golden)]);
        Tomato.Piece(soup.At(-44, -2, 22));
        Sprinkle(soup, 12, new(72, 0, 72), Herb, 3);
        CherryTomato(s.At(62, 14, -62));
    }

    static void PumpkinSoup(Shapes s)
    {
        var plate = Plate(s, Sage);
        Surface(plate, 6, 30, (up, turn) =>
        {
            // The absolute sine gives ten ribs a turn. With 30 sides a rib takes three steps, with
            // values 0, 0.87, 0.87, 0, so the grooves fall exactly on vertices; a side count that
            // is not a multiple of ten would blur them.
            var rib = MathF.Abs(MathF.Sin(turn * 5));
            // The radius is 44 at the foot, swells to 78 at about 0.63 of the height and narrows
            // to about 64 at the top, before the ribs vary it by a few percent.
            var reach = (44 + 34 * MathF.Sin(up * 2.5f)) * (0.93f + 0.09f * rib);
            return (new(MathF.Sin(turn) * reach, up * 62, MathF.Cos(turn) * reach), Color.Lerp(0xD45F14, Orange, rib));
        });
        // The ring spans radii 54 to 66 and so covers the shell's open edge, while the disc of 58
        // reaches under the ring to close the soup's border.
        var soup =
            plate.At(0, 60, 0).Torus(new(0, 1, 0), 60, 6, 0xFFA940, 20).Disc(default, 58, 0xFFD24F, 0xFFBB2E, 20);
        Swirl(soup, 40, White);
        Sprinkle(soup.At(0, 2, 0), 7, new(44, 0, 44), Herb, 7);
        var lid = plate.At(44, 66, 44, pitch: 28, yaw: 45);
        Mound(lid, new(38, 18, 38), Orange, 0xE86E18, 16, 0.06f, 8);
        Horn(lid, [new(0, 15, 0), new(0, 30, 0), new(8, 38, 0)], 7, 4, Herb, null, 3);
    }

    static void Ramyeon(Shapes s)
    {
        var soup = Bowl(s, 0xF2BE45, 0xFFDC7A, 0xDB4A1E, 62);
        Mound(soup, new(52, 9, 50), Golden, Golden, 10);
        for (var row = -3; row <= 3; row++)
        {
            // Half the chord of a circle of radius 58 at a distance of 14 per row: 58 for the
            // middle row, 40 for the outer ones. More than four rows to a side would make the root
            // negative.
            var half = MathF.Sqrt(58 * 58 - row * row * 196);
            // Nine points run from -half to half, arching 12 high. The sum i + row is taken before
            // the & and decides the zigzag in z, so neighbouring rows bend in opposite phase; & 1
            // also gives 0 or 1 for negative rows, where % could give -1.
            Vector3 Curl(int i) => new((i / 4f - 1) * half, 12 * MathF.Sin(i * MathF.PI / 8) + i % 2 * 2,
                row * 13 + (i + row & 1) * 10 - 9);
            soup.Tube([.. Enumerable.Range(0, 9).Select(Curl)], 5, row % 2 == 0 ? Butter : 0xFFD25E, 4, 2);
        }

        var egg = soup.At(36, 12, -20, pitch: -12);
        Slab(egg, Oval(20, 26, 16), 10, White, White);
        egg.Dome(new(0, 10, -2), new(12, 3, 13), 0xFFA318, 10);
        Dice(soup.At(-38, -4, 52, pitch: 22, yaw: -34), new(40, 46, 3), Nori);
        Greens(soup.At(-16, 14, -6), 6, new(30, 3, 30));
        Strew(soup.At(-44, 8, -30), 2, new(16, 0, 16), [Chili.Piece]);
        // The bowl's rim tops out at 63, so sticks up to 4 thick in radius rest on it at 67.
        Chopsticks(s.At(44, 67, 44, yaw: 48), Chilli);
    }

    static void Tteokbokki(Shapes s)
    {
        var pan = Skillet(s, China, China, 0xD92E18);
        // The first layer starts below the sauce and fills the pan; the second is higher and
        // narrower, which makes a heap.
        Strew(pan.At(0, -5, 0), 15, new(76, 6, 76), [spot => Baton(spot, 0xF0502A, 8)], 1.2f);
        Strew(pan.At(0, 8, 0), 6, new(48, 8, 48), [spot => Baton(spot, 0xFF7340, 8)], 1.2f, 1);
        Slice(pan.At(44, 4, 36, pitch: -14), 22, Yolk, White, 22, 16);
        Greens(pan.At(0, 22, 0), 7, new(56, 10, 56), 2);
        Sprinkle(pan.At(0, 24, 0), 18, new(44, 10, 44), Cream, 2.6f);
    }

    static void Spaghetti(Shapes s)
    {
        var plate = Plate(s, Sage);
        Mound(plate, new(64, 36, 64), Golden, Golden, 12);
        for (var loop = 0; loop < 11; loop++)
        {
            // Turning 2.4 radians per loop, close to the golden angle, tilts and shifts successive
            // loops in well spread directions. Eight points 0.9 apart cover 6.3 radians, just
            // enough to close a ring, and its radius shrinks from 68 at the bottom to about 40 at
            // the top.
            var (share, (sin, cos)) = (loop / 11f, MathF.SinCos(loop * 2.4f));
            plate.At(sin * 5, 5 + share * 34, cos * 5, pitch: sin * 6, roll: cos * 6)
                .Tube([.. Enumerable.Range(0, 8).Select(i => new Vector3(MathF.Sin(i * 0.9f + loop), 0,
                    MathF.Cos(i * 0.9f + loop)) * (68 - 34 * share * share))],
                    4.6f, loop % 2 == 0 ? Butter : 0xFFD25E, 4, 2);
        }

        var top = plate.At(0, 36, 0);
        Mound(top, new(42, 18, 42), Red, Chilli, 20, 0.12f);
        foreach (var ball in top.Around(3, 23, 18, 50)) ball.Sphere(default, 14, Roast, 8);
        Sprinkle(top.At(0, 12, 0), 14, new(36, 22, 36), Cream, 3);
        Sprig(top.At(0, 30, 0));
    }

    static void KimchiRice(Shapes s)
    {
        var pan = Skillet(s, Slate, Slate, 0xD9541F, 22);
        var heap = new Vector3(74, 38, 74);
        RiceHeap(pan, heap, 0xF5803A, 0xDE5420);
        foreach (var (i, spot) in pan.Around(9, 60, 19).Index())
            Dice(spot.At(0, 0, 0, pitch: 38).At(0, 0, 0, yaw: i * 40), new(16, 7, 12), i % 3 == 0 ? Green : Chilli);
        FriedEgg(pan.At(0, 35, 0).Scaled(0.9f));
        for (var i = 0; i < 4; i++) Dice(pan.At(-26 + i * 5, 42, 6 + i * 5, yaw: i * 35), new(22, 2, 4), Nori);
        Sprinkle(pan.At(0, 42, 0), 10, new(24, 14, 24), Nori, 2);
    }

    /// <summary>
    /// Adds no crockery, so the caller chooses what it lies on; Omurice sets it on a plate.
    /// </summary>
    static void Omelette(Shapes s)
    {
        Mound(s, new(74, 42, 44), 0xFFD83D, 0xFFC226, 20, 0.05f, 2);
        Drizzle(s.At(0, 1, 0), new(77, 42, 43), 84, 44, Chilli, 5, 5);
    }

    static void Omurice(Shapes s)
    {
        var plate = Plate(s, Blue);
        Puddle(plate.At(0, 0, -10).Scaled(1, 1, 0.8f), 70, 0x8F3E1C);
        Omelette(plate.At(0, 1, -8, yaw: -14));
        foreach (var floret in Over(plate.At(-44, 14, 52), 4, new(16, 12, 16))) floret.Sphere(default, 11, Herb, 7);
        CherryTomato(plate.At(28, 3, 64));
        CherryTomato(plate.At(54, 3, 52));
        Sprig(plate.At(0, 47, -8), 14);
    }

    static void CurryRice(Shapes s)
    {
        var plate = Plate(s, Terracotta);
        RiceHeap(plate.At(-28, 0, 20), new(52, 46, 52), White, 0xF0E6D2);
        Sprinkle(plate.At(-28, 38, 20), 7, new(20, 11, 20), Nori, 2.6f);
        // The curry's centre is about 57 from the rice's, less than their radii together, so the
        // two mounds run into each other without a gap.
        var curry = plate.At(16, 1, -16);
        Mound(curry, new(66, 17, 60), 0xC47A1F, 0x9C5716, 20, 0.04f);
        Strew(curry.At(10, -5, -8), 8, new(54, 17, 48),
            [spot => Chunk(spot, 22, Roast), spot => Chunk(spot, 19, Orange), spot => Chunk(spot, 22, Butter)]);
        foreach (var pea in Over(curry.At(8, 2, -8), 6, new(56, 16, 50), seed: 1.2f)) pea.Sphere(default, 5, Green, 6);
        Sprig(plate.At(44, 12, 52));
    }

    static void Bibimbap(Shapes s)
    {
        var rice = Bowl(s, Slate, 0x565B69, White, 54);
        Color[] toppings = [Orange, Herb, Roast, Butter, Red, Lime, 0x7A5238];
        foreach (var (i, sector) in rice.Around(toppings.Length, 52).Index())
        {
            Mound(sector, new(25, 14, 26), toppings[i], toppings[i].Darker(0.2f), 8);
            for (var strip = -2; strip <= 2; strip++)
            {
                // Strips drop by 1.6 times the square of their distance from the middle (14, 12.4,
                // 7.6) to follow the mound beneath. The & 1 lightens strips -1 and 1 alike.
                sector.At(strip * 8, 14 - strip * strip * 1.6f, 0, pitch: 8, yaw: strip * 9 + strip % 2 * 8)
                    .Box(default, new(6, 6, 42), toppings[i].Lighter((strip & 1) * 0.18f));
            }
        }

        FriedEgg(rice.At(0, 18, 0).Scaled(0.8f, 1, 0.8f));
        Sprinkle(rice.At(0, 18, 0), 24, new(70, 8, 70), Cream, 2.6f);
    }

    static void HotPot(Shapes s)
    {
        var soup = Skillet(s, Joinery.Steel, Joinery.Iron, 0xDE4420, 44);
        Prawn(soup.At(-32, 0, -36, yaw: 20).Scaled(1.35f));
        Prawn(soup.At(30, 0, -40, yaw: -30).Scaled(1.35f));
        Shell(soup.At(58, 2, 6, yaw: 20).Scaled(1.1f));
        Shell(soup.At(-54, 2, 10, yaw: -15).Scaled(1.1f));
        // Slices 11 thick stand 13 apart, leaving a gap of 2.
        for (var i = 0; i < 3; i++) Dice(soup.At(-36 + i * 13, -3, 50, yaw: -10, roll: -24), new(11, 24, 30), White);
        foreach (var spot in Over(soup.At(34, -8, 46), 2, new(30, 0, 16))) Toadstool(spot.Scaled(1.1f));
        Horn(soup, [new(-14, 0, -6), new(-4, 20, 4), new(12, 32, 6), new(22, 24, 2), new(14, 18, 0)], 11, 3, 0xC9587A,
            Pink, 10);
        Sprig(soup.At(0, 4, 12), 36, 5, Herb);
        Strew(soup.At(0, -2, 0), 9, new(86, 0, 86), [Scallion.Piece, Chili.Piece], 0.7f, 1);
    }

    static void Paella(Shapes s)
    {
        var rice = Skillet(s, Slate, Red, 0xF7B21E, 22);
        RiceHeap(rice, new(80, 10, 80), 0xFFC62E, 0xEDA018);
        // A radius of 0 gives three frames at the centre that differ only in direction. Prawns go
        // straight out, shells 60 degrees further and pepper strips at 30, so prawns and shells
        // alternate round the pan.
        foreach (var third in rice.Around(3, 0, 7))
        {
            Prawn(third.At(0, 0, 50, yaw: 10).Scaled(1.15f));
            Shell(third.At(0, 0, 0, yaw: 60).At(0, 0, 54));
            Dice(third.At(0, 2, 0, yaw: 30).At(0, 0, 36), new(6, 4, 34), Chilli);
        }

        foreach (var wedge in rice.Around(2, 10, 10)) LemonWedge(wedge);
        foreach (var pea in Over(rice.At(0, 2, 0), 12, new(82, 10, 82), 0.92f, 1)) pea.Dome(default, new(5), Green, 6);
    }

    static void GinsengChicken(Shapes s)
    {
        var soup = Bowl(s, 0x54352A, 0x6E4636, 0xFFF3D6, 52);
        var bird = soup.At(-8, 0, 12, yaw: -75);
        Mound(bird, new(38, 42, 52), 0xEDB060, 0xFAD9A0, 18);
        // Leg and wing are described once, for positive x, and drawn for both sides of the bird.
        // They hang on the bird's frame, so turning it takes them along.
        foreach (var side in bird.BothSides())
        {
            Drumstick(side.At(31, 4, -34, yaw: 96, roll: 30).Scaled(0.95f), 0xF2BE72);
            Horn(side, [new(30, 18, 34), new(46, 12, 18), new(44, 4, 40)], 10, 5, 0xF2BE72, null, 4);
        }

        GinsengRoot(soup.At(-4, -2, -56, yaw: 4).Scaled(0.85f));
        foreach (var date in soup.Around(3, 66, 3, 110)) date.Ellipsoid(default, new(12, 8, 9), 0xA82A20, 7);
        Greens(soup.At(0, -1, 0), 9, new(88, 0, 88));
        Greens(bird.At(0, 37, 4), 4, new(22, 4, 22));
    }
}
