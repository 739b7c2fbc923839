/*
 * Defines the dishes, each with a kind of pot, three ingredients and a delegate that models the
 * cooked food. Simmering, Tossed and Several build such delegates: they only capture their
 * arguments, and nothing is drawn until the result is called with a Shapes. Strew does the shared
 * placing of loose pieces, taking its frames from Sculpt.Over and handing them to the piece
 * delegates in turn. The other helpers draw one food each at the origin of the frame they are
 * given.
 */
using static Simmer.Content.Flavour;
using static Simmer.Content.Pantry;
using static Simmer.Content.PotKind;
using static Simmer.Content.Sculpt;

namespace Simmer.Content;

/// <summary>The menu. A dish's model number is its place in <see cref="All"/>, counted from 1.</summary>
static partial class Dishes
{
    /// <summary>
    /// The body runs on each read, so keep the result if it is needed often. An entry put in the
    /// middle moves the numbers of all later dishes: one added before TomatoSoup turns its 3 into a
    /// 4.
    /// </summary>
    public static IReadOnlyList<Dish> All =>
    [
        new(Pan, [Egg, Bread, Tomato], s => FriedEgg(s.Scaled(1.25f)), EggToast),
        new(Saucepan, [Sausage, Bread, Onion], Simmering(Golden, Browned), HotDog),
        new(SoupPot, [Tomato, Onion, Garlic], Simmering(Red, Tomato.Piece, Onion.Piece), TomatoSoup),
        new(Steamer, [Dough, Pork, Cabbage], Several(3, 44, s => Dumpling(s, 5)), Dumplings),
        new(Pan, [Egg, Milk, Strawberry], s => Pancake(s.Scaled(0.95f)), Pancakes),
        new(Saucepan, [Beef, Cabbage, Cheese], s => Cheeseburger(s.At(0, -6, 0)), Burger),
        new(SoupPot, [Noodles, Scallion, Egg], Simmering(0xE8622A, Noodles.Piece, Scallion.Piece), Ramyeon),
        new(Steamer, [Corn, Milk, Scallion], Several(2, 24, s => Cob(s.Scaled(1.2f))), CornOnTheCob),
        new(Pan, [Kimchi, Rice, Scallion], Tossed(0xF07A35, Kimchi.Piece, Scallion.Piece), KimchiRice),
        new(Saucepan, [RiceCake, Chili, Scallion], Simmering(Chilli, RiceCake.Piece, RiceCake.Piece, Scallion.Piece),
            Tteokbokki),
        new(SoupPot, [Noodles, Tomato, Beef], Simmering(0xD6EEF2, Noodles.Piece), Spaghetti),
        new(Steamer, [Dough, Pork, Scallion], Several(3, 36, s => Bun(s.Scaled(0.85f), 12)), SteamedBuns),
        new(Pan, [Egg, Rice, Carrot], s => Omelette(s.Scaled(0.85f)), Omurice),
        new(Saucepan, [Chicken, Dough, Chili], Simmering(Yolk, s => Drumstick(s.Scaled(0.6f), Crust, 5)), FriedChicken),
        new(SoupPot, [Potato, Carrot, Beef], Simmering(0xC98426, Potato.Piece, Carrot.Piece), CurryRice),
        new(Steamer, [Seaweed, Rice, Carrot], s => RiceHeap(s, new(62, 30, 62), White, Cream), Gimbap),
        new(Pan, [Beef, Corn, Tomato], Tossed(Roast, Pepper.Piece, Tomato.Piece), Tacos),
        new(Saucepan, [Pepper, Beef, Onion], Several(2, 22, s => Skewer(s.At(0, 4, 0), 3)), Skewers),
        new(SoupPot, [Pumpkin, Milk, Onion], Simmering(0xFFB52E, Pumpkin.Piece), PumpkinSoup),
        new(Steamer, [Egg, Milk, Strawberry], Several(3, 38, s => Custard(s.Scaled(0.55f), 10)), Pudding),
        new(Pan, [Dough, Cheese, Tomato], s => Strew(PizzaBase(s.Scaled(0.72f), 12), 4, new(56, 0, 56), [Tomato.Piece]),
            Pizza),
        new(Saucepan, [Rice, Carrot, Mushroom], Tossed(White, Carrot.Piece, Cabbage.Piece, Kimchi.Piece), Bibimbap),
        new(SoupPot, [Shrimp, Mussel, Chili], Simmering(0xE2502A, Shrimp.Piece, Mussel.Piece, Scallion.Piece), HotPot),
        new(Steamer, [Salmon, Rice, Cucumber], Several(5, 42, s => Mound(s, new(16, 22, 26), White, Cream, 9)), Sushi),
        new(Pan, [Salmon, Lemon, Scallion], s => Fillet(s.Scaled(1.35f)), SalmonSteak),
        new(Saucepan, [Shrimp, Rice, Pepper], Tossed(Yolk, Shrimp.Piece, Mussel.Piece, Pepper.Piece), Paella),
        new(SoupPot, [Chicken, Ginseng, Garlic], Simmering(Cream, Chicken.Piece, Ginseng.Piece, Scallion.Piece),
            GinsengChicken),
        new(Steamer, [Crab, Lemon, Garlic], s => Shellfish.Crab(s.At(0, 2, 0).Scaled(0.8f), Red, 4), KingCrab),
        new(Pan, [Beef, Potato, Mushroom], s => Seared(s.Scaled(0.9f)), RibSteak),
        new(Steamer, [Lobster, Lemon, Milk], s => Shellfish.Lobster(s.At(0, 3, 0).Scaled(0.8f), Red, 4),
            LobsterPlatter),
    ];

    /// <summary>Pieces afloat in a bubbling liquid.</summary>
    static Action<Shapes> Simmering(Color liquid, params Action<Shapes>[] pieces) => s =>
    {
        s.Disc(default, 74, liquid.Lighter(0.15f), liquid, 18);
        // Zero height makes Over a flat disc, so the pieces stand upright, sunk 2 below the
        // liquid. The outermost centre lies at 58 * 0.85 * sqrt(4.5 / 5), about 47, well inside
        // the liquid's 74.
        Strew(s.At(0, -2, 0), 5, new(58, 0, 58), pieces, 1.15f);
        // The seed turns the bubbles 2 radians from the pieces. With Strew's seed of 0, each
        // bubble would lie in the same direction as the piece of its index.
        foreach (var spot in Over(s, 4, new(66, 0, 66), seed: 2)) spot.Dome(default, new(7), liquid.Lighter(0.4f), 6);
    };

    /// <summary>Pieces in a heap that leaves room to slide about in a pan.</summary>
    static Action<Shapes> Tossed(Color heap, params Action<Shapes>[] pieces) => s =>
    {
        Mound(s, new(60, 24, 60), heap, heap.Darker(0.1f), 15, 0.05f);
        // These radii nearly match the heap's, and the drop of 3 beds the pieces in it instead of
        // resting them on top.
        Strew(s.At(0, -3, 0), 7, new(58, 24, 58), pieces, 0.85f);
    };

    /// <summary>
    /// The item is not resized to fit the ring, so each caller balances count, radius and scale
    /// itself.
    /// </summary>
    static Action<Shapes> Several(int count, float radius, Action<Shapes> item) => s =>
    {
        foreach (var spot in s.Around(count, radius, firstYaw: 180)) item(spot);
    };

    static void Strew(Shapes s, int count, Vector3 radii, Action<Shapes>[] pieces, float scale = 1, float seed = 0)
    {
        // Pieces are dealt in turn, so naming one twice makes it commoner: five places for rice
        // cake, rice cake and scallion give four rice cakes and one scallion. An empty array would
        // divide by zero here. Scaling each frame afterwards changes the piece but not the
        // spacing.
        foreach (var (i, spot) in Over(s, count, radii, seed: seed).Index())
            pieces[i % pieces.Length](spot.Scaled(scale));
    }

    static void Browned(Shapes s) => Link(s, 0xC2472E, 9, 20);

    static void RiceHeap(Shapes s, Vector3 radii, Color rice, Color shade)
    {
        Mound(s, radii, rice, shade, 16);
        Sprinkle(s, 44, radii, rice.Lighter(0.35f), 7);
        // Seed 1 turns the dark grains away from the light ones, which would otherwise share their
        // directions index by index.
        Sprinkle(s, 20, radii, shade, 6, 1);
    }

    static void FriedEgg(Shapes s)
    {
        // The browned layer is 2 wider than the white on both axes, which leaves a thin rim
        // showing. Both need the same sides and ripple, or their wavy edges would cross.
        Mound(s, new(46, 3, 43), Golden, Golden, 20, 0.045f);
        Mound(s.At(0, 1, 0), new(44, 8, 41), White, White, 20, 0.045f);
        // The yolk starts at 6, below the white's surface of about 9 here, so its lower edge stays
        // hidden.
        Mound(s.At(3, 6, -2), new(19, 15, 19), Yolk, 0xFF9D14, 12);
    }

    /// <summary>
    /// The sphere's top is at 25, so a sprig at 23 has its leaf bases inside the skin.
    /// </summary>
    static void CherryTomato(Shapes s) => Sprig(s.Sphere(new(0, 12, 0), 13, Red, 8).At(0, 23, 0), 9, 3, Herb);

    /// <summary>A frill of lettuce.</summary>
    static void Frill(Shapes s, float x, float z) => Surface(s, 3, 44, (up, turn) =>
    {
        // There are 11 waves over 44 sides, four corners to a wave, which catch each crest and
        // trough. The factor 1 - up flattens the waves towards the middle: the edge runs between
        // heights 0 and 8, and the centre is a smooth 9.
        var (wave, reach) = (MathF.Cos(turn * 11) * (1 - up), 1 - up);
        reach *= 1 + 0.04f * wave;
        return (new(MathF.Sin(turn) * x * reach, 4 - 4 * wave + up * 5, MathF.Cos(turn) * z * reach),
            Color.Lerp(Green, Lime, up));
    });

    static void Greens(Shapes s, int count, Vector3 radii, float seed = 0) =>
        Strew(s, count, radii, [Scallion.Piece], 0.55f, seed);

    /// <summary>A spiral of cream or sauce.</summary>
    static void Swirl(Shapes s, float radius, Color color) =>
        Horn(s.Scaled(1, 0.5f, 1), [.. Enumerable.Range(1,
            14).Select(i => new Vector3(MathF.Sin(i), 0, MathF.Cos(i)) * radius * i / 14)],
            6, 2.5f, color, null, 30, 4);
}
