/*
 * Models vegetables, fruit and roots, and supplies the small shapes that they share with other
 * foods and dishes. Each property returns a new Ingredient whose two delegates draw the whole food
 * and a cut piece when run on a Shapes. Most wholes go through a private helper, which sets its
 * own height so that the food rests near y = 0. No state is kept between calls, but some helpers
 * rely on each other's measures: Cob and Kernels must agree on CobRadius and on how a share maps
 * to x.
 */
using static Simmer.Content.Flavour;
using static Simmer.Content.Sculpt;

namespace Simmer.Content;

/// <summary>The ingredients that all dishes are made from.</summary>
static partial class Pantry
{
    public static Ingredient Tomato => new(s => Fruit(s, new(32, 27, 32), Red), s => Slice(s, 17, 0xFF7A55, Red));
    public static Ingredient Onion => new(s => Bulb(s, Purple), s => s.Torus(new(0, 4, 0), 13, 4, 0xE7BFE3, 6));
    public static Ingredient Garlic => new(s => Bulb(s.Scaled(0.85f), White), s => Slice(s, 11, White, Cream));
    /// <summary>
    /// The leaf is 38 long and grows towards +z, so starting at -18 roughly centres the piece.
    /// </summary>
    public static Ingredient Cabbage => new(s => Head(s, Lime, Green), s => Leaf(s.At(0, 2, -18), 38, 28, Green));
    public static Ingredient Kimchi => new(Crock, s => Dice(s, new(26, 8, 20), 0xF0562A));
    public static Ingredient Carrot => new(s => Root(s, Orange), s => Slice(s, 13, 0xFFAE4F, Orange));
    public static Ingredient Ginseng => new(GinsengRoot, s => Slice(s, 11, Cream, Crumb));
    public static Ingredient Scallion => new(Bunch, s => Slice(s, 9, Lime, Herb, 12));
    public static Ingredient Cucumber => new(s => Link(s, Herb, 14), s => Slice(s, 14, 0xDDF2B0, Herb));
    public static Ingredient Chili => new(ChiliPod, s => Slice(s, 9, Butter, Chilli));
    public static Ingredient Pepper => new(s => Gourd(s, 28, 54, Green, 4), s => Dice(s, new(24, 9, 20), Green));
    public static Ingredient Pumpkin => new(s => Gourd(s, 40, 52, Orange, 7), s => Dice(s, new(22), 0xFFA32E));
    public static Ingredient Potato => new(Tuber, s => Dice(s, new(20), Butter));
    public static Ingredient Corn => new(Ear, s => Slice(s, 16, Cream, 0xFFD02E, 16));
    public static Ingredient Mushroom => new(s => Toadstool(s.At(0, 14, -18, pitch: 62).Scaled(1.6f)),
        s => Toadstool(s.At(0, 7, -8, pitch: 60).Scaled(0.8f)));
    public static Ingredient Lemon => new(s => Fruit(s, new(32, 23, 23), 0xFFDE38), LemonWedge);
    /// <summary>
    /// Berry is built with its tip up, so the whole fruit is turned over: the tip, 29 * 1.8 from
    /// the frame at 52, comes down to about 3.
    /// </summary>
    public static Ingredient Strawberry =>
        new(s => Berry(s.At(0, 52, 0, pitch: 160).Scaled(1.8f)), s => Slice(s, 12, Pink, Red));

    /// <summary>A round slice with its skin on.</summary>
    public static void Slice(Shapes s, float radius, Color flesh, Color skin, float thickness = 7, int sides = 9) =>
        s.Lathe([new(radius, 0), new(radius, thickness), new(radius * 0.76f, thickness)], skin, sides)
            .Disc(new(0, thickness, 0), radius * 0.77f, flesh.Lighter(0.3f), flesh, sides);

    public static void Dice(Shapes s, Vector3 size, Color color) => s.Block(default, size, color);

    /// <summary>A rounded chunk, as of stewed meat.</summary>
    public static void Chunk(Shapes s, float size, Color color) =>
        Slab(s, Oval(size / 2, size / 2, 8, 0.6f), size * 0.75f, color.Lighter(0.1f), color);

    /// <summary>
    /// The colour is an int because a default argument must be a compile-time constant; it becomes
    /// a Color when passed to Leaf.
    /// </summary>
    public static void Sprig(Shapes s, float size = 24, int leaves = 3, int color = Green)
    {
        // Radius 0 starts the leaves at one point, and the negative pitch lifts their tips.
        foreach (var leaf in s.Around(leaves, 0, 1, 20)) Leaf(leaf.At(0, 0, 0, pitch: -22), size, size * 0.62f, color);
    }

    /// <summary>A sausage, or anything of its shape, lying along x.</summary>
    public static void Link(Shapes s, Color color, float radius = 12, float half = 38) =>
        Horn(s, [new(-half, radius, -5), new(0, radius, 4), new(half, radius, -5)], radius, radius, color, null, 4, 8);

    public static void LemonWedge(Shapes s)
    {
        // The yaw needs its own At: it then turns the wedge within the tilted plane and leaves the
        // tilt as it is.
        var wedge = s.At(0, 3, -8, pitch: -22).At(0, 0, 0, yaw: -90);
        wedge.Lathe([new(0, 0), new(21, 0), new(23, 4), new(21, 8)], 0xFFD21F, 4, 180);
        // Rind, pith and flesh each begin at the radius and height where the last one ended. All
        // three need the same sides and sweep, or gaps would open between them.
        wedge.Lathe([new(21, 8), new(17, 8)], White, 4, 180).Lathe([new(17, 8), new(0, 7)], 0xFFEB66, 4, 180);
    }

    public static void Berry(Shapes s)
    {
        s.Lathe([new(0, 0), new(11, 2), new(14, 10), new(9, 22), new(0, 29)], 0xF0303E, 8);
        Sprinkle(s.At(0, 9, 0), 8, new(13, 16, 13), Butter, 2);
        // Pitch 180 turns the leaves to the underside, since the berry's stalk end is at the
        // origin and its tip at 29.
        Sprig(s.At(0, 0, 0, pitch: 180), 14, 4, Herb);
    }

    public static void Toadstool(Shapes s)
    {
        // The last step, from radius 6 to 18 at height 12, is the underside of the cap. It shares
        // its radius and its 7 sides with the dome, so the rims meet.
        s.Lathe([new(0, -4), new(8, -4), new(6, 12), new(18, 12)], Cream, 7);
        s.Dome(new(0, 12, 0), new(18, 13, 18), 0x99603A, 7);
    }

    /// <summary>An ear of corn along x.</summary>
    public static void Cob(Shapes s) => Surface(s.At(-44, 18, 0, roll: -90), 9, 8, (up, turn) =>
    {
        // Radius 0 closes both ends. The exact test works because Surface passes precisely 0 and 1
        // for its first and last rings, and takes its normals from just inside them.
        var reach = up is 0 or 1 ? 0 : CobRadius(up);
        // With 8 sides and 9 rings both cosines are 1 or -1 at the corners, so the colours form a
        // checkerboard: ring 1, side 0 gives -1 and is dark, and side 1 gives 1 and is light.
        // Change the counts and these factors together.
        var groove = MathF.Cos(turn * 4) * MathF.Cos(up * 8 * MathF.PI) < 0;
        // The end rings are drawn in towards their neighbours to make blunt ends: up 0 lands at
        // 2.4 instead of -6, while the next ring, at 0.125, stays at 6.5.
        return (new(MathF.Sin(turn) * reach, float.Lerp(up, Math.Clamp(up, 0.12f, 0.88f), 0.7f) * 100 - 6,
            MathF.Cos(turn) * reach),
            groove ? 0xF7B81E : 0xFFE14F);
    });

    /// <summary>The kernels of a <see cref="Cob"/>, on the sides that can be seen.</summary>
    public static void Kernels(Shapes s)
    {
        for (var i = 0; i < 54; i++)
        {
            // The 54 kernels make 9 rings of 6 rows.
            var (ring, row) = Math.DivRem(i, 6);
            var share = (ring + 1.2f) / 10.4f;
            // Share * 100 - 50 is the x that Cob gives its middle rings, so the kernels follow its
            // surface, sunk by 2. The rows tilt from -90 to 90 degrees, which covers the upper
            // half.
            var spot = s.At(share * 100 - 50, 18, 0, pitch: (row - 2.5f) * 36).At(0, CobRadius(share) - 2, 0);
            spot.Scaled(1, 1, 1.2f).At(0, 0, 0, yaw: 45)
                .Lathe([new(7, 0), new(5, 4), new(0, 5)], i % 7 == 3 ? 0xF2A62B : 0xFFD83D, 4);
        }
    }

    public static void Husk(Shapes s)
    {
        foreach (var side in s.At(-50, 8, 0, yaw: 90).BothSides())
            Leaf(side.At(8, 0, 0, yaw: 24, roll: -30), 60, 22, Green);
    }

    /// <summary>
    /// The radius peaks at 18 where share is 0.35 and falls to about 16 at 0 and 11 at 1.
    /// </summary>
    static float CobRadius(float share) => 18 - 16 * (share - 0.35f) * (share - 0.35f);

    static void Ear(Shapes s)
    {
        Cob(s);
        Husk(s);
    }

    /// <summary>
    /// Raising the centre by radii.Y stands the fruit on the ground, and the sprig starts 3 below
    /// its top: for a tomato, 27 * 2 - 3 = 51.
    /// </summary>
    static void Fruit(Shapes s, Vector3 radii, Color color) =>
        Sprig(s.Ellipsoid(new(0, radii.Y, 0), radii, color, 10).At(0, radii.Y * 2 - 3, 0), 15, 3, Herb);

    static void Bulb(Shapes s, Color color) =>
        s.Lathe([new(10, 0), new(26, 9), new(30, 24), new(22, 41), new(7, 51), new(3, 64), new(0, 64)], color, 10);

    static void Head(Shapes s, Color heart, Color outer)
    {
        s.Sphere(new(0, 28, 0), 27, heart, 8);
        // The pitch stands each leaf up and leans it over the heart; the roll turns its arched
        // face outwards.
        foreach (var leaf in s.Around(4, 17, 2))
            Leaf(leaf.At(0, 0, 0, pitch: -112, roll: 180).At(0, 2, 0), 48, 48, outer);
    }

    static void Crock(Shapes s)
    {
        s.Lathe([new(18, 0), new(32, 22), new(25, 38), new(28, 43), new(22, 43)], 0x7A4630, 10);
        // Ten sides over five lobes put the corners by turns on a crest and in a trough, so the
        // edge is jagged, at 1.12 and 0.88 of the radius.
        Mound(s.At(0, 41, 0), new(24, 16, 24), 0xFF7A3D, Chilli, 10, 0.12f);
    }

    static void Root(Shapes s, Color color)
    {
        Horn(s, [new(-24, 15, 0), new(44, 7, 0)], 15, 4, color, color.Darker(0.08f), 4, 7);
        // Yaw -90 points a leaf along -x, away from the root, and the others fan out 32 degrees to
        // each side.
        for (var i = -1; i <= 1; i++) Leaf(s.At(-28, 16, 0, pitch: -25, yaw: i * 32 - 90), 32, 16, Green);
    }

    public static void GinsengRoot(Shapes s)
    {
        Horn(s, [new(-30, 11, 0), new(4, 10, 0)], 11, 10, Crumb, 0xE5BC72, 3, 6);
        // Both legs start inside the body, which reaches past x = 0 at radius 10, so the joins are
        // hidden.
        Horn(s, [new(0, 10, 3), new(22, 8, 13), new(44, 4, 10)], 7, 2, Crumb, null, 2, 5);
        Horn(s, [new(0, 10, -3), new(20, 8, -13), new(40, 4, -20)], 7, 2, Crumb, null, 2, 5);
        Sprig(s.At(-38, 16, 0), 20, 2, Herb);
    }

    static void Bunch(Shapes s)
    {
        for (var i = -1; i <= 1; i++)
        {
            Horn(s, [new(-40, 7, i * 10), new(-8, 7, i * 8)], 7, 6, White, null, 1, 5);
            // The green part takes over at the white part's last point and radius, so the stalk
            // looks unbroken. The three stalks are closest here and spread towards both ends.
            Horn(s, [new(-8, 7, i * 8), new(44, 10, i * 17)], 6, 4, i == 0 ? Green : Herb, null, 1, 5);
        }
    }

    static void ChiliPod(Shapes s)
    {
        Horn(s, [new(-26, 12, 0), new(8, 11, 8), new(40, 8, -10)], 12, 3, Chilli);
        // The stalk begins within the pod's rounded end, which reaches beyond its first point.
        Horn(s, [new(-29, 12, 0), new(-46, 20, -6)], 9, 3, Herb, null, 1, 5);
    }

    public static void Gourd(Shapes s, float radius, float height, Color color, int ribs)
    {
        // Two sides per rib put the corners by turns on a ridge and in a groove; a radius of 40
        // becomes 42.8 or 37.2 at its widest.
        Surface(s, 6, ribs * 2, (up, turn) =>
        {
            // Abs is needed at the top, where the float sine of pi comes out slightly below zero
            // and a fractional power of it would be NaN.
            var (swell, rib) = (MathF.Pow(MathF.Abs(MathF.Sin(up * MathF.PI)), 0.7f), MathF.Cos(turn * ribs));
            var reach = radius * swell * (1 + 0.07f * rib);
            return (new(MathF.Sin(turn) * reach, height * (1 - MathF.Cos(up * 2.8f)) / 2, MathF.Cos(turn) * reach),
                rib < 0 ? color.Darker(0.16f) : color);
        });
        // The flesh ends at about 0.97 of the height, so a stalk starting 4 below the height is
        // rooted in it: 48 against 50.5 for a pumpkin.
        s.Cone(new(0, height - 4, 0), 7, 4, 16, Herb, 5);
    }

    static void Tuber(Shapes s)
    {
        s.Ellipsoid(new(0, 22, 0), new(35, 22, 25), 0xD5A462, 9);
        // The frame is at the potato's centre and the radii are the same, so the specks lie on its
        // upper half.
        Sprinkle(s.At(0, 22, 0), 6, new(35, 22, 25), Roast, 3);
    }
}
