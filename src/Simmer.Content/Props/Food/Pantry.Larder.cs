/*
 * Models the ingredients of the larder, from eggs and bread to meat, fish and shellfish. Each
 * property builds a new Ingredient from two delegates, one for the whole food and one for a cut
 * piece, and drawing starts only when a caller runs one of them on a Shapes. The delegates combine
 * the soft shapes of Sculpt with plain solids, and the public helpers also serve finished dishes.
 * Long foods are often built upright about y and laid along x by a roll near -90, so heights in
 * their profiles become distances along x.
 */
using static Simmer.Content.Flavour;
using static Simmer.Content.Sculpt;

namespace Simmer.Content;

static partial class Pantry
{
    public static Ingredient Egg => new(Eggs, s => Slice(s, 16, Yolk, White));
    /// <summary>
    /// Oval sets its points half a step round, so four of them fall on the diagonals, and the
    /// squareness pushes them out: 18 * 0.707^0.1 is about 17.4, which makes a slice nearly 35
    /// square.
    /// </summary>
    public static Ingredient Bread => new(Loaf, s => Slab(s, Oval(18, 18, 4, 0.9f), 9, Cream, Golden));
    public static Ingredient Dough => new(RolledDough, s => s.Dome(default, new(17, 15, 17), Cream, 8));
    public static Ingredient Cheese => new(s => Wedge(s, 0xFFCF3F), s => Dice(s, new(28, 6, 28), 0xFFCF3F));
    public static Ingredient Milk => new(Bottle, s => Dice(s, new(22, 14, 16), Butter));
    public static Ingredient Rice => new(Sack, s => s.Dome(default, new(20, 16, 20), White, 8));
    public static Ingredient Noodles => new(Sheaf, s => s.Torus(new(0, 5, 0), 13, 5, Butter, 6, 300));
    public static Ingredient RiceCake => new(s => Pair(s, White), s => Baton(s, White));
    public static Ingredient Seaweed => new(Sheets, s => Dice(s, new(32, 3, 20), Nori));
    public static Ingredient Sausage => new(s => Pair(s, 0xD9583F), s => Slice(s, 12, Pink, 0xD9583F));
    public static Ingredient Beef => new(s => Cutlet(s, Flesh, Cream), s => Dice(s, new(24, 16, 20), Flesh));
    public static Ingredient Pork => new(s => Cutlet(s, 0xF5938E, White), s => Dice(s, new(24, 14, 18), 0xF5938E));
    public static Ingredient Chicken => new(s => Drumstick(s, Pink, 7), s => s.Dome(default, new(18, 15, 13), Pink, 7));
    /// <summary>
    /// The uneven scale keeps the piece thick: the fillet's height of 16 becomes 9.6, where 0.45
    /// throughout would leave 7.2.
    /// </summary>
    public static Ingredient Salmon => new(Fish, s => Fillet(s.Scaled(0.45f, 0.6f, 0.45f), 4));
    public static Ingredient Shrimp => new(s => Prawn(s.Scaled(1.6f)), s => Baton(s, Coral));
    public static Ingredient Mussel =>
        new(s => Shell(s.Scaled(1.8f)), s => s.Dome(default, new(11, 9, 18), 0x39406A, 7));
    public static Ingredient Crab => new(s => Shellfish.Crab(s.Scaled(0.5f), 0xC9603F, 3), s => Baton(s, Red));
    public static Ingredient Lobster =>
        new(s => Shellfish.Lobster(s.Scaled(0.5f), 0x3F6FA8, 3), s => Slice(s, 14, White, Red, 13));

    /// <summary>A short round stick along x.</summary>
    public static void Baton(Shapes s, Color color, int sides = 6) =>
        Horn(s, [new(-15, 8, 0), new(15, 8, 0)], 8, 8, color, null, 1, sides);

    /// <summary>A chicken leg along x, with its bone towards +x.</summary>
    public static void Drumstick(Shapes s, Color color, int sides = 10)
    {
        // A roll of -90 would lie level; -86 lifts the bone end slightly. The thickest part,
        // radius 22 at 20 along, then has its centre at about 22.4 and just clears the ground.
        var axis = s.At(-36, 21, 0, roll: -86);
        axis.Lathe([new(0, 0), new(15, 5), new(22, 20), new(18, 38), new(8, 56), new(0, 58)], color, sides);
        // The bone starts at 54, inside meat that closes at 58, so its open end is hidden.
        axis.Lathe([new(5, 54), new(5, 74)], White, 5);
        // The knuckles cover the bone's other end at 74. The integer division gives 6 sides for a
        // leg of 10, and 4 for one of 7.
        foreach (var knuckle in axis.Around(2, 5, 76)) knuckle.Sphere(default, 7, White, sides / 2 + 1);
    }

    /// <summary>A piece of salmon along x.</summary>
    public static void Fillet(Shapes s, int points = 12)
    {
        Slab(s, Oval(44, 24, points, 0.6f), 16, 0xFF8A4F, 0xF7733D);
        // Stripes lays its tiles 0.8 above its frame, which keeps them clear of the slab's top at
        // 16. In the same plane the two would flicker.
        Stripes(s.At(0, 16, 0).At(0, 0, 0, yaw: 20), 4, 16, 38, 3.5f, 0xFFDCC2);
    }

    public static void Prawn(Shapes s)
    {
        // The path sinks from 9 to 6 as the radius shrinks from 10 to 4, which keeps the belly
        // near the ground. Horn switches between the two colours ring by ring.
        Horn(s, [new(-14, 9, -10), new(-13, 10, 9), new(4, 9, 15), new(16, 7, 3), new(13, 6, -9)], 10, 4, 0xFF6F42,
            0xFFC4A3, 7);
        // The fins start just short of the body's last point so that they join it, and yaw 195
        // carries on the direction in which the tail ends.
        foreach (var fin in s.At(13, 6, -8, yaw: 195).BothSides()) Leaf(fin.At(0, 0, 0, yaw: 24), 16, 9, Red);
    }

    /// <summary>An open mussel.</summary>
    public static void Shell(Shapes s)
    {
        Mound(s, new(14, 5, 23), 0xC3CBE8, 0x2B3050, 8);
        s.Dome(new(0, 3, 0), new(8, 7, 14), 0xFFA445, 6);
        // The roll puts the lid's lower edge inside the bottom shell, like a hinge, and its upper
        // edge out over -x.
        s.At(-13, 11, 0, roll: -62).Ellipsoid(default, new(13, 4, 22), 0x2B3050, 6);
    }

    static void Pair(Shapes s, Color color)
    {
        // The centres are 26 apart and the links 24 thick, which leaves a gap of 2. Both bend the
        // same way, so the gap holds along their length.
        Link(s.At(0, 0, -12), color, 12, 32);
        Link(s.At(4, 0, 14), color, 12, 32);
    }

    static void Eggs(Shapes s)
    {
        Vector2[] shell = [new(0, 0), new(14, 4), new(20, 18), new(16, 36), new(8, 47), new(0, 50)];
        // The eggs must lean apart: their bases are about 39 from each other, but each is 40
        // across at its widest, so upright they would overlap.
        s.At(-19, 0, 0, roll: 8).Lathe(shell, White, 9);
        s.At(20, 0, 4, roll: -12).Lathe(shell, 0xEDBE8C, 9);
    }

    static void Loaf(Shapes s)
    {
        Mound(s, new(46, 38, 28), Crust, Crumb, 12);
        // The cuts follow the crust down: the middle one tops out at 39 over a loaf of 38, and
        // those at 20 either side reach 35 where the loaf is about 34.
        foreach (var x in (ReadOnlySpan<float>)[-20, 0, 20])
            s.At(x, 31 - MathF.Abs(x) / 5, 0, yaw: 20).Dome(default, new(5, 8, 17), Cream, 5);
    }

    static void RolledDough(Shapes s)
    {
        Mound(s, new(34, 32, 30), White, Cream, 11);
        // The barrel begins 14 along the 88 long rod and is 60 long, so 14 of handle shows at each
        // end. Its radius equals the frame's height, so it rests on the ground.
        s.At(-44, 9, -30, roll: -90).Cylinder(default, 4, 88, Crust, sides: 5)
            .Cylinder(new(0, 14, 0), 9, 60, Golden, sides: 7);
    }

    static void Wedge(Shapes s, Color color)
    {
        s.At(0, 15, 0, pitch: 90).Prism([new(-36, 0), new(26, 28), new(34, 0), new(26, -28)], 30, color);
        // The holes are flat discs 0.6 above the cheese, not cuts in it. Zero height in the radii
        // makes them all face up.
        foreach (var hole in Over(s.At(10, 30.6f, 0), 4, new(22, 0, 18))) hole.Disc(default, 5, Golden, sides: 7);
    }

    static void Bottle(Shapes s) =>
        s.Lathe([new(21, 0), new(21, 42), new(11, 58), new(11, 68)], White, 9)
            .Lathe([new(22, 14), new(22, 34)], Crockery.Blue, 9)
                .Cylinder(new(0, 66, 0), 13, 9, Crockery.Blue, sides: 9);

    static void Sack(Shapes s) =>
        s.Lathe([new(22, 0), new(31, 12), new(26, 34), new(33, 38), new(26, 43)], 0xCBA06A, 10)
            .Dome(new(0, 41, 0), new(27, 16, 27), White, 10);

    static void Sheaf(Shapes s)
    {
        var axis = s.At(-44, 17, 0, roll: -90);
        foreach (var stick in axis.Around(7, 9, 44)) stick.At(0, 0, 0, roll: 14).Box(default, new(7, 88, 7), Butter);
        // The tie spans 36 to 52, centred on the sticks' frames at 44, about which each stick is
        // tilted.
        axis.Cylinder(new(0, 36, 0), 15, 16, Red, sides: 8);
    }

    static void Sheets(Shapes s)
    {
        // The step of 4 equals a sheet's thickness, so the sheets stack without gaps.
        for (var i = 0; i < 3; i++)
            Dice(s.At(0, i * 4, 0, yaw: i * 14), new(62, 4, 54), Color.Lerp(Nori, Herb, i * 0.14f));
    }

    static void Cutlet(Shapes s, Color lean, Color fat)
    {
        Slab(s, Steak(0.66f), 18, lean, fat);
        s.Disc(new(-10, 18.7f, 2), 7, White, sides: 8);
        Stripes(s.At(14, 18, 0, yaw: 30), 2, 12, 26, 2.5f, fat);
    }

    /// <summary>The kidney-shaped outline of a steak.</summary>
    public static Vector2[] Steak(float scale) =>
    [
        .. new Vector2[]
        {
            new(0, 40), new(28, 36), new(54, 24), new(64, 0), new(52, -22), new(26, -26), new(4, -30), new(-18, -44),
            new(-44, -42), new(-62, -16), new(-58, 18), new(-32, 38),
        }.Select(point => point * scale),
    ];

    static void Fish(Shapes s)
    {
        // After the roll, local x is vertical, so the 0.6 flattens the fish as it lies on its
        // side. The colour runs from belly at -z to back at +z.
        Surface(s.At(-42, 12, 0, roll: -90).Scaled(0.6f, 1, 1), 6, 8, (up, turn) =>
        {
            // The power moves the thickest part forward, to about 0.43 of the length. The nose
            // closes at 0, while the tail keeps a radius of about 4 for the fins to cover.
            var reach = 22 * MathF.Sin(MathF.Pow(up, 0.75f) * 2.95f);
            return (new(MathF.Sin(turn) * reach, up * 74, MathF.Cos(turn) * reach),
                Color.Lerp(0xFFC9B5, 0x4F86B0, MathF.Cos(turn) / 2 + 0.5f));
        });
        foreach (var fin in s.At(27, 11, 0, yaw: 90).BothSides()) Leaf(fin.At(0, 0, 0, yaw: 32), 30, 17, 0x4F86B0);
        // The skin is at about 22 here, so the eye sits half sunk, on the upper side only.
        s.Dome(new(-28, 22, 3), new(4), Nori, 6);
    }
}
