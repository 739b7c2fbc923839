/*
 * Builds the served look of breads, fried food, corn, skewers, pizza and desserts. Many are
 * stacks: a layer's y is the sum of the thicknesses below it, less a small overlap that hides the
 * joint, so changing one thickness means moving what is above. Parts such as Pancake,
 * Cheeseburger, Taco, Skewer, PizzaBase and Custard draw at their frame's origin and leave placing
 * to the caller.
 */
using static Simmer.Content.Crockery;
using static Simmer.Content.Flavour;
using static Simmer.Content.Pantry;
using static Simmer.Content.Sculpt;

namespace Simmer.Content;

static partial class Dishes
{
    static void EggToast(Shapes s)
    {
        var plate = Plate(s, Blue);
        var toast = plate.At(-4, 0, 2, yaw: 18);
        // The outline runs round the slice in order: one point on the axis, seven on the right,
        // then their mirror images from the bottom up. A change on one side needs its twin on the
        // other.
        Vector2[] slice =
        [
            new(0, 58), new(30, 64), new(56, 56), new(63, 36), new(52, 20), new(54, -20), new(54, -50), new(44, -58),
            new(-44, -58), new(-54, -50), new(-54, -20), new(-52, 20), new(-63, 36), new(-56, 56), new(-30, 64),
        ];
        Slab(toast, slice, 20, 0xF5C36B, Crust);
        FriedEgg(toast.At(0, 20, 0));
        Sprinkle(toast.At(0, 24, 0), 9, new(40, 6, 38), Herb, 3);
        CherryTomato(plate.At(68, 2, -32));
        CherryTomato(plate.At(76, 3, -4));
        Sprig(plate.At(50, 4, -58));
    }

    static void HotDog(Shapes s)
    {
        var dog = Plate(s, Terracotta).At(0, 0, 0, yaw: -22);
        // The two frames face away from each other, so one description makes both halves of the
        // bun, with the seeds towards the outside.
        foreach (var half in dog.Around(2, 21))
        {
            half.Scaled(1, 1.15f, 0.9f).Capsule(new(-52, 20, 0), new(52, 20, 0), 21, Golden, 12);
            Sprinkle(half.At(0, 40, 5), 9, new(58, 7, 9), Cream, 3);
        }

        Frill(dog.At(0, 44, 0), 74, 27);
        dog.Capsule(new(-70, 46, 0), new(70, 46, 0), 17, 0xC9452C, 12);
        // A curve 400 long loses only about 1% of its height at x = 62, so the sauce runs level
        // along the sausage and does not dip at its ends.
        Drizzle(dog.At(0, 46, 0), new(400, 19, 20), 124, 20, 0xFFD21F, 4.5f, 8);
    }

    static void Pancake(Shapes s) => Slab(s, Oval(62, 62, 18), 16, 0xDE9238, 0xF9D88E);

    static void Pancakes(Shapes s)
    {
        var plate = Plate(s, 0xF79AB5);
        for (var i = 0; i < 4; i++)
            Pancake(plate.At(i % 2 * 5 - 2, i * 15, i % 3 * 2).Scaled(1.06f - i * 0.03f, 1, 1.06f - i * 0.03f));
        // The top of the stack: three steps of 15 plus the last pancake's 16.
        var top = plate.At(2, 61, 0);
        Puddle(top, 44, 0xA8561B);
        foreach (var (i, edge) in top.Around(4, 0, firstYaw: 150).Index())
            Horn(edge, [new(0, 0, 36), new(0, -2, 57), new(0, -14, 62), new(0, -24 - i % 2 * 18, 64)], 4, 6, 0xA8561B,
                null, 5, 5);
        top.At(-6, 2, -4, yaw: 25).Block(default, new(28, 13, 24), Butter, 4);
        Berry(top.At(24, 2, 16));
        Berry(plate.At(-58, 2, -52));
        foreach (var spot in Over(plate.At(52, 9, -56), 3, new(20, 0, 16))) spot.Sphere(default, 8, 0x4A4FA8, 7);
    }

    static void Cheeseburger(Shapes s)
    {
        Slab(s, Oval(56, 56, 16), 19, Roast, 0x6E3620);
        s.Sheet(7, 7, (row, column) =>
        {
            var point = new Vector3(row - 3, 0, column - 3) * 15;
            // Only points more than 55 from the centre hang. A corner is 45 out both ways, about
            // 63.6 away, and drops 8.6; the middle of an edge, at 45, stays flat. The normal leans
            // outwards by the same droop.
            var droop = MathF.Max(0, point.Length() - 55);
            s.Corner(point with { Y = 23 - droop }, Vector3.UnitY + point * droop / 600, 0xFFC82E);
        });
    }

    static void Burger(Shapes s)
    {
        var burger = Plate(s, Sun).At(0, 0, 4);
        Slab(burger, Oval(57, 57, 20), 18, Crumb, Golden);
        Frill(burger.At(0, 15, 0), 69, 69);
        // The patty starts at 22 and its cheese lies 23 higher, at 45, which is where the tomato
        // begins.
        Cheeseburger(burger.At(0, 22, 0, yaw: 30).Scaled(1.08f, 1, 1.08f));
        Slab(burger.At(0, 45, 0), Oval(54, 54, 14), 10, Red, Red);
        Frill(burger.At(0, 52, 0, yaw: 20), 59, 59);
        var top = burger.At(0, 59, 0);
        Mound(top, new(57, 42, 57), 0xDE8630, 0xF5BA5C, 24);
        Sprinkle(top, 22, new(57, 42, 57), Cream, 4.5f);
        // The stick starts at 38, inside a bun 42 high, and ends at 74, level with the flag's
        // upper corner.
        top.Cylinder(new(0, 38, 0), 2, 36, Cream, sides: 5).At(0, 64, 0)
            .Prism([new(0, 10), new(26, 1), new(0, -8)], 2, Red);
    }

    static void CornOnTheCob(Shapes s)
    {
        var plate = Plate(s, Sage).At(0, 0, 0, yaw: -25);
        foreach (var z in (ReadOnlySpan<float>)[-30, 30])
        {
            // The loop value serves three times: as the place in z, as a sideways shift of 6
            // either way, and below as the angle of the butter.
            var cob = plate.At(z / 5, 0, z);
            var ear = cob.Scaled(1.45f);
            Cob(ear.At(0, 1, 0).Scaled(1.16f, 0.95f, 0.95f));
            Kernels(ear);
            Husk(ear);
            Dice(cob.At(0, 56, 0, yaw: z), new(22, 8, 17), 0xFFF3B8);
            Sprinkle(cob.At(0, 28, 0), 9, new(70, 30, 30), Herb, 3);
        }
    }

    static void FriedChicken(Shapes s)
    {
        var basket = Bowl(s, Chilli, Chilli, White, 34);
        // The paper lies 1 above the filling so the two surfaces don't coincide. Half its diagonal
        // is about 79, so its corners just reach the bowl's wall.
        Joinery.Tiles(basket.At(0, 1, 0, pitch: -90, yaw: 30), 0, new(112), 6, 6, Red, White);
        Shapes[] legs =
        [
            basket.At(-44, 2, 8, yaw: -105, roll: 16), basket.At(38, 2, -18, yaw: -35, roll: 14),
            basket.At(2, 14, 22, yaw: -68, roll: 26),
        ];
        foreach (var leg in legs.Select(frame => frame.Scaled(1.25f)))
        {
            Drumstick(leg, 0xE3932F, 12);
            foreach (var (i, crumb) in Over(leg.At(-13, 21, 0), 16, new(25, 19, 20), 0.98f).Index())
                crumb.Dome(new(0, -1, 0), new(6, 5, 5), i % 2 == 0 ? 0xF2B24E : Crust, 5);
        }

        Sprig(basket.At(-46, 8, -48));
        LemonWedge(basket.At(-18, 6, -56));
    }

    static void Tacos(Shapes s)
    {
        var plate = Plate(s, Sage).At(0, 0, 0, yaw: -24);
        Taco(plate.At(-4, 0, -42, pitch: 14));
        Taco(plate.At(6, 2, 20, pitch: 12));
        LemonWedge(plate.At(70, 6, -30, yaw: 70));
    }

    static void Taco(Shapes s)
    {
        // A round tortilla folded along x: a is the way from the fold to the rim on either side.
        foreach (var inside in (ReadOnlySpan<float>)[0, 1])
        {
            s.Sheet(13, 2, (row, end) =>
            {
                // Goes from almost -1 over 0 at the fold to almost 1. The factor 0.97 keeps it
                // short of 1, so the root for the width stays above zero, and the power of 0.6
                // crowds rows near the fold, where the curve is tightest.
                var a = MathF.Sin((row / 6f - 1) * MathF.PI / 2 * 0.97f) * MathF.Pow(MathF.Abs(row / 6f - 1), 0.6f);
                // Tanh opens the sides quickly to about 15 and leaves them nearly upright. The
                // 0.02 rounds the bottom of the fold, which lies at about 2; the rim reaches about
                // 63.
                var (spread, rise) = (MathF.Tanh(a * 6) * 15 + a * 3, MathF.Sqrt(a * a + 0.02f) * 70 - 8);
                // The inner layer is 1 higher and 8% narrower, with its normal turned round, which
                // gives the tortilla thickness and a lit inside.
                s.Corner(new((end * 2 - 1) * 62 * MathF.Sqrt(1 - a * a), rise + inside, spread * (1 - inside * 0.08f)),
                    new Vector3(0, 0.5f, MathF.Tanh(a * 6) * (1 - 2 * inside)),
                        Color.Lerp(0xFFC23D, 0xFFE07A, MathF.Abs(a)));
            });
        }

        s.Ellipsoid(new(0, 28, 0), new(52, 24, 13), Roast, 10);
        for (var i = -3; i <= 3; i++)
        {
            // Turning first and then rising 50 spreads the spots over an arc from -60 to 60
            // degrees, following the round rim.
            var spot = s.At(0, 4, 0, roll: i * 20).At(0, 50, 0);
            foreach (var leaf in spot.Around(2, 0, firstYaw: i * 9)) Leaf(leaf.At(0, 0, 0, pitch: -52), 21, 22, Green);
            spot.At(i % 2 * 3, 8, i % 2 * 5, yaw: i * 30).Box(default, new(13), i % 2 == 0 ? Red : Roast);
            spot.At(9, 11, -3, yaw: i * 50).Box(default, new(4, 4, 20), Butter);
        }
    }

    static void Skewer(Shapes s, int pieces)
    {
        // One colour per piece, so pieces may be at most 5.
        ReadOnlySpan<int> colours = [0xB55A2B, Green, 0xB55A2B, Red, 0xB55A2B];
        Horn(s, [new(-pieces * 14 - 26, 12, 0), new(pieces * 14 + 16, 12, 0)], 3, 2, Cream, null, 1, 4);
        for (var i = 0; i < pieces; i++)
        {
            // Pieces are centred on the stick, 25 apart. A full one reaches 15.5 from its middle
            // and a shortened one about 10, together just over 25, so neighbours touch.
            var piece =
                s.At((i - (pieces - 1) / 2f) * 25, 0, 0, yaw: i % 2 * 12 - 6).Scaled(i % 2 == 0 ? 1 : 0.65f, 1, 1.05f);
            Chunk(piece, 31, colours[i]);
            Stripes(piece.At(0, 23.3f, 0, yaw: 40), 2, 10, 22, 3.5f, Soy);
        }
    }

    static void Skewers(Shapes s)
    {
        var board = Board(s, Crumb, 84);
        for (var i = -1; i <= 1; i++) Skewer(board.At(i * 6, 0, i * 50, yaw: i * -7 - 6).Scaled(0.95f, 1, 0.85f), 5);
        Sprig(board.At(78, 0, -22));
    }

    static Shapes PizzaBase(Shapes s, int sides)
    {
        // Sauce shows as a ring between the cheese, which ends at 65, and the crust's inner edge
        // at 69.
        s.Torus(new(0, 9, 0), 79, 10, Golden, sides).Disc(new(0, 10, 0), 76, Red, sides: sides);
        Mound(s.At(0, 10, 0), new(65, 4, 65), 0xFFD65C, 0xFFE58F, sides, 0.04f, sides / 3);
        return s.At(0, 12.5f, 0);
    }

    static void Pizza(Shapes s)
    {
        var board = Board(s, 0x9A6238, 100, 0);
        var top = PizzaBase(board, 24);
        // Three lines through the centre make six slices. They start at 10 degrees and the
        // toppings below at 40, so a topping falls in the middle of a slice.
        foreach (var cut in top.Around(3, 0, 1.8f, 10)) cut.Tile(default, 2, 140, Golden);
        foreach (var spot in top.Around(6, 45, firstYaw: 40))
        {
            Slice(spot, 14, 0xD93A2B, 0xB52A20, 4, 10);
            spot.At(20, 3, 8).Torus(default, 4.5f, 2.4f, Nori, 6);
            Leaf(spot.At(-4, 2, -16, yaw: 200), 18, 12, Herb);
        }
    }

    static void Custard(Shapes s, int sides)
    {
        s.Lathe([new(56, 0), new(55, 8), new(44, 50)], 0xFFD96B, sides);
        // The caramel begins 2 below the custard's top, at the radius the sloping wall has there,
        // so the joint is closed.
        s.Lathe([new(44.5f, 48), new(42, 60), new(35, 65), new(0, 65)], 0x9C4A17, sides);
    }

    static void Pudding(Shapes s)
    {
        var plate = Plate(s, 0xB89BE8);
        Puddle(plate, 70, 0xB35C1C, 6);
        Custard(plate, 22);
        foreach (var (i, side) in plate.Around(7, 0).Index())
            Horn(side, [new(0, 54, 40), new(0, 40 - i % 3 * 8, 44 + i % 3 * 2)], 6, 5, 0x9C4A17, null, 1, 6);
        Mound(plate.At(0, 64, 0), new(24, 24, 24), White, White, 18, 0.14f, 6, 1.2f);
        // The cream peaks at 88 and the cherry's underside is at 84, so it sits 4 deep.
        plate.Sphere(new(0, 96, 0), 12, 0xDB1F35, 10)
            .Tube([new(0, 104, 0), new(3, 118, 0), new(12, 126, 0)], 1.6f, Herb, 4, 2);
        Sprig(plate.At(20, 70, -8), 20, 2);
        Berry(plate.At(62, 3, -44));
    }
}
