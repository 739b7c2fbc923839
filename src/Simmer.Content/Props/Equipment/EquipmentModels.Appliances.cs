/*
 * Builds the kitchen's larger appliances out of simple solids, one method for each piece, with the
 * version from 1 to 3 choosing size, colours and extras. A method draws what its versions have in
 * common, then branches or returns early for the humble or the grand one. Parts that shine go into
 * the model's Glowing shapes, in frames that must match those of the solid body. Basin, Plates,
 * DripMaker, Showcase and DomedOven draw sub-assemblies into the frame or model passed to them,
 * and nothing is kept between calls.
 */
using static Simmer.Content.Joinery;

namespace Simmer.Content;

static partial class EquipmentModels
{
    /// <summary>
    /// The body, legs and back grille are common to the versions. Version 3 then gets glass doors
    /// and a gold cap and returns, version 1 stops after the plain doors, and so the last three
    /// lines serve version 2 alone.
    /// </summary>
    static void Fridge(Model model, int version)
    {
        var s = model.Solid;
        // Version 1 measures 0.7 by 1.06 and version 3 measures 0.9 by 1.58.
        var (width, height) = (0.6f + version * 0.1f, 0.8f + version * 0.26f);
        var color = Pick(version, 0x9ADCD0, 0x6FB2EA, 0x2F4F86);
        Legs(s, width / 2 - 0.1f, 0.22f, 0.08f, Iron);
        s.Block(new(0, 0.05f, 0.04f), new(width, height, 0.66f), color, 0.07f, smooth: true);
        var face = Front(s, -0.31f);
        Tiles(s.At(0, 0, 0.37f), height / 2, new(width - 0.24f, height - 0.4f), 1, 8, color.Darker(0.3f),
            color.Darker(0.15f));
        if (version == 3)
        {
            Showcase(face, height);
            s.Block(new(0, height, 0.04f), new(width + 0.04f, 0.08f, 0.72f), Gold, 0.03f);
            return;
        }

        // The lower door ends at split - 0.01 and the upper one begins at split + 0.01, which
        // leaves a visible gap of 0.02 between them.
        var split = height * 0.66f;
        face.Block(new(0, 0.09f, 0), new(width - 0.03f, split - 0.1f, 0.1f), color.Lighter(0.3f), 0.04f);
        face.Block(new(0, split + 0.01f, 0), new(width - 0.03f, height - split + 0.01f, 0.1f), color.Lighter(0.3f),
            0.04f);
        // The door slabs are 0.1 deep and centred on face, so half of that, 0.05, brings handles
        // and notes to their outer surface.
        var doors = face.At(0, 0, 0.05f);
        Pull(doors, width / 2 - 0.11f, split - 0.2f, Trim(version), 0.045f, 0.26f);
        Pull(doors, width / 2 - 0.11f, split + 0.15f, Trim(version), 0.045f, 0.16f);
        Patch(doors, -0.1f, split - 0.24f, 0.17f, 0.21f, Ivory);
        Knob(doors, -0.1f, split - 0.15f, Flavour.Red, 0.025f);
        if (version == 1) return;
        Door(doors, -0.08f, split + 0.23f, 0.3f, 0.22f, Steel, 0x2F4F86);
        Star(doors, 0.08f, 0.3f, 0.07f, Gold);
        // The body starts at 0.05, so height + 0.05 is its top, where the milk stands.
        Pantry.Milk.Whole(Groceries(s.At(0.15f, height + 0.05f, 0)));
    }

    /// <summary>Two glass doors with rows of bottles behind them.</summary>
    static void Showcase(Shapes face, float height)
    {
        // Steps of two through five colours visit all five before one repeats: the lowest row is
        // red, green, purple and the next yolk, orange, red.
        ReadOnlySpan<int> drinks = [Flavour.Red, Flavour.Yolk, Flavour.Green, Flavour.Orange, Flavour.Purple];
        foreach (var door in face.BothSides())
        {
            Door(door, 0.21f, height / 2 + 0.12f, 0.4f, height - 0.36f, Gold, 0xD2F1FF);
            Door(door, 0.21f, 0.18f, 0.4f, 0.16f, 0x3E66A8);
            Pull(door, 0.035f, height / 2, Marble, height: 0.4f);
            for (var i = 0; i < 12; i++)
            {
                // Twelve bottles make four rows of three, with feet at 0.37, 0.65, 0.93 and 1.21.
                // These heights are fixed and suit the fridge height of 1.58; a lower one would
                // push the top row out of the door.
                var (x, y) = (0.11f + i % 3 * 0.1f, 0.37f + i / 3 * 0.28f);
                door.At(x, y, 0.018f).Scaled(1, 1, 0.5f)
                    .Lathe([new(0.04f, 0), new(0.04f, 0.12f), new(0.015f, 0.16f), new(0.015f, 0.21f)],
                        drinks[i * 2 % 5], 5);
                // A short strip under each bottle joins its neighbours to form the shelf, since
                // the strips are wider (0.11) than the spacing (0.1).
                Patch(door, x, y - 0.012f, 0.11f, 0.024f, DarkSteel, 4);
            }
        }
    }

    static void Sink(Model model, int version)
    {
        var body = Pick(version, Pine, 0x6FB2EA, 0x2F4F86);
        var top = Cupboard(Wide(model.Solid), 1.8f, body, Pick(version, Oak, Steel, Marble), Trim(version));
        var metal = Pick(version, DarkSteel, DarkSteel, Gold);
        // Version 1 has one basin at x -0.52; the others add a second at 0.14, and the cap of two
        // keeps version 3 from running into the plates.
        for (var i = 0; i < Math.Min(version, 2); i++) Basin(top.At(-0.52f + i * 0.66f, 0, -0.04f), version, metal);
        Plates(top.At(0.68f, 0, -0.1f).Scaled(0.85f), 2 + version * 2, Crockery.Blue);
        Jar(top.At(0.62f, 0, 0.26f).Scaled(0.8f), Flavour.Green, Flavour.Red);
        if (version == 1)
        {
            top.Block(new(0.1f, 0, -0.12f), new(0.2f, 0.06f, 0.13f), Flavour.Butter, 0.02f);
            Cup(top.At(0.2f, 0, 0.16f).Scaled(1.3f), Crockery.Terracotta);
            return;
        }

        // The wall behind the sink gains 0.13 per version and one row of tiles with it. Fourteen
        // columns over 1.82 are also 0.13 wide, so the tiles stay square.
        var splash = version * 0.13f;
        top.Block(new(0, 0, 0.385f), new(1.84f, splash, 0.05f), Marble);
        top.Block(new(0, splash, 0.385f), new(1.86f, 0.04f, 0.08f), metal);
        foreach (var face in top.At(0, 0, 0.385f).Around(2, 0.025f))
            Tiles(face, splash / 2, new(1.82f, splash), 14, version, body.Lighter(0.2f), 0xD2F1FF);
    }

    static void Basin(Shapes s, int version, Color tap)
    {
        // Walls 0.06 thick, centred 0.26 out, reach 0.29, which is half their length of 0.58, so
        // the four close at the corners.
        foreach (var edge in s.Around(4, 0.26f))
            edge.Block(default, new(0.58f, 0.09f, 0.06f), Pick(version, Marble, DarkSteel, Copper));
        s.Tile(new(0, 0.05f, 0), 0.5f, 0.5f, 0x62C8F0);
        // The foam shrinks from 0.075 to 0.039 over five domes; with nine or more the radius would
        // no longer be positive.
        foreach (var (i, foam) in Sculpt.Over(s.At(0.08f, 0.05f, -0.06f), 5, new(0.15f, 0, 0.15f)).Index())
            foam.Dome(default, new(0.075f - i * 0.009f), Marble, 7);
        s.Tube([new(0, 0, 0.32f), new(0, 0.3f, 0.32f), new(0, 0.39f, 0.2f), new(0, 0.28f, 0.09f)], 0.028f, tap);
        // The stream rises from the water at 0.05 to 0.29, just past the mouth of the tap at 0.28,
        // so no gap shows.
        s.Cylinder(new(0, 0.05f, 0.09f), 0.016f, 0.24f, 0xB5E9FF, sides: 5);
        s.Sphere(new(-0.12f, 0.11f, 0.3f), 0.04f, Flavour.Red, 6)
            .Sphere(new(0.12f, 0.11f, 0.3f), 0.04f, Crockery.Blue, 6);
    }

    static void Plates(Shapes s, int count, Color rim)
    {
        // Plates are stacked 0.034 apart, slightly less than their own height of 0.036, so they
        // touch.
        for (var i = 0; i < count; i++)
            s.At(0, i * 0.034f, 0).Lathe([new(0.12f, 0), new(0.19f, 0.035f), new(0.15f, 0.036f)],
                i % 2 == 0 ? Marble : rim, 10);
        // The turned profile stops at radius 0.15 and leaves the middle open; this disc of 0.155
        // closes the top plate.
        s.Disc(new(0, count * 0.034f, 0), 0.155f, Marble, sides: 10);
    }

    static void Oven(Model model, int version)
    {
        if (version == 3)
        {
            DomedOven(model);
            return;
        }

        // Version 3 has already left, so the third colour just fills the argument.
        var (s, color) = (model.Solid, Pick(version, 0xF2D9A6, Steel, Steel));
        // Body and decks grow by the same 0.46, so version 1 has a deck at 0.4 and version 2
        // another at 0.86. Keep the two steps equal, or the doors no longer fit the body.
        var height = 0.3f + version * 0.46f;
        Legs(s, 0.32f, 0.26f, 0.14f, Iron);
        s.Block(new(0, 0.1f, 0), new(0.82f, height, 0.72f), color, 0.05f);
        // The glow needs the same front frame as the solid face, because it is drawn into another
        // set of shapes but must lie on the oven doors.
        var (face, glow) = (Front(s, -0.36f), Front(model.Glowing, -0.36f));
        for (var deck = 0; deck < version; deck++)
        {
            var y = 0.4f + deck * 0.46f;
            Door(face, 0, y, 0.68f, 0.4f, Iron, Iron);
            Patch(glow, 0, y - 0.03f, 0.54f, 0.22f, 0xFFA63D, 4);
            Pull(face, 0, y + 0.14f, Marble, width: 0.5f);
            foreach (var loaf in face.BothSides())
                loaf.Dome(new(0.12f, y - 0.12f, 0.026f), new(0.1f, 0.1f, 0.02f), Flavour.Crust, 9);
        }

        for (var i = -2; i <= 2; i++) Knob(face, i * 0.14f, height - 0.02f, i == 0 ? Flavour.Red : Iron, 0.035f);
        // The two turned frames are the left and right sides, half the body's width of 0.82 out;
        // the appended one is the back.
        foreach (var side in s.Around(2, 0.41f, firstYaw: 90).Append(s.At(0, 0, 0.36f)))
            Tiles(side, height - 0.15f, new(0.44f, 0.2f), 1, 4, DarkSteel, DarkSteel);
        var top = s.At(0, height + 0.1f, 0).Block(new(-0.08f, 0, -0.06f), new(0.54f, 0.025f, 0.46f), Iron);
        for (var i = 0; i < 2; i++) Pantry.Bread.Whole(Groceries(top.At(-0.08f, 0.025f, i * 0.22f - 0.17f), 1.3f));
        top.Cylinder(new(0.29f, 0, 0.22f), 0.07f, 0.24f, DarkSteel, sides: 8)
            .Cone(new(0.29f, 0.24f, 0.22f), 0.11f, 0, 0.08f, Iron, 8);
    }

    static void DomedOven(Model model)
    {
        var s = model.Solid.Block(default, new(0.88f, 0.56f, 0.84f), Ivory);
        // The first pair covers front and back at half the depth, the second the sides at half the
        // width. If the block above changes size, these distances must change too.
        foreach (var face in s.Around(2, 0.42f).Concat(s.Around(2, 0.44f, firstYaw: 90)))
            Tiles(face, 0.28f, new(0.84f, 0.54f), 4, 5, 0xC4553A, 0xDB7350);
        Door(Front(s, -0.43f), 0, 0.22f, 0.5f, 0.3f, Iron, Iron);
        // Five round ends make a woodpile: i = 0, 2 and 4 lie at 0.16, while 1 and 3 rest above
        // the gaps at 0.27.
        for (var i = 0; i < 5; i++) Knob(Front(s, -0.43f), (i - 2) * 0.075f, 0.16f + i % 2 * 0.11f, Pine, 0.06f);
        Worktop(s, 0.62f, 0.96f, 0.94f, Marble);
        s.Dome(new(0, 0.62f, 0.03f), new(0.44f, 0.6f, 0.42f), Copper, 18)
            .Torus(new(0, 0.65f, 0.03f), 0.43f, 0.03f, Gold, 18);
        // The chimney starts at 1.15, below the dome's top at 1.22, so that its foot is buried in
        // the curve.
        s.Cylinder(new(0, 1.15f, 0.05f), 0.09f, 0.36f, Copper, sides: 10)
            .Cone(new(0, 1.51f, 0.05f), 0.15f, 0, 0.12f, Gold, 10);
        // The turned shapes sweep 180 degrees round an axis that points out of the oven, which
        // makes an arch; the yaw sets its open side downwards on the worktop.
        var mouth = Outwards(Front(s, -0.2f), 0, 0.64f).At(0, 0, 0, yaw: 90);
        mouth.Lathe([new(0.27f, 0), new(0.27f, 0.24f), new(0.2f, 0.24f), new(0.2f, 0.19f)], Gold, 9, 180);
        mouth.Lathe([new(0.2f, 0.2f), new(0, 0.2f)], 0x4A1F1A, 9, 180);
        for (var i = -1; i <= 1; i++)
        {
            // The arch's dark back lies at z -0.4 and its rim at -0.44, so flames at -0.41 show in
            // front of the one and inside the other. The middle flame is 1.4 times as tall.
            model.Glowing.At(i * 0.09f, 0.62f, -0.41f).Scaled(1, i == 0 ? 1.4f : 1, 0.4f)
                .Lathe([new(0.04f, 0), new(0.055f, 0.04f), new(0, 0.13f)], i == 0 ? 0xFFD84A : 0xFF8A26, 6);
        }
    }

    static void Coffee(Model model, int version)
    {
        var body = Pick(version, Oak, Walnut, 0x4A2A2A);
        var top = Cupboard(model.Solid, 0.84f, body, Pick(version, Pine, Ivory, Marble), Trim(version));
        if (version == 1)
        {
            DripMaker(top.At(-0.12f, 0, 0.05f));
            Cup(top.At(0.26f, 0, -0.2f).Scaled(1.3f), Marble);
            Jar(top.At(0.27f, 0, 0.16f), Walnut, Flavour.Red);
            return;
        }

        var (shell, metal) = version == 2 ? (0xE2503C, Steel) : (Copper, Gold);
        top.Block(new(0, 0, 0.18f), new(0.7f, 0.4f, 0.32f), Steel, 0.03f)
            .Block(new(0, 0, -0.1f), new(0.7f, 0.05f, 0.34f), Iron);
        // The hood spans 0.3 to 0.52. Cups and crown stand on that upper height, so it appears
        // again below.
        top.Block(new(0, 0.3f, 0.07f), new(0.76f, 0.22f, 0.56f), shell, 0.06f, smooth: true);
        foreach (var side in top.BothSides())
        {
            side.Cylinder(new(0.16f, 0.22f, -0.12f), 0.06f, 0.09f, metal, sides: 8);
            side.Capsule(new(0.16f, 0.25f, -0.17f), new(0.2f, 0.24f, -0.34f), 0.022f, Iron, 6);
            Cup(side.At(0.16f, 0.05f, -0.13f).Scaled(1.15f), Marble);
            Cup(side.At(0.27f, 0.52f, 0), version == 2 ? Marble : Crockery.Sage);
            Knob(Front(side, -0.2f), 0.2f, 0.41f, metal, 0.04f);
        }

        Outwards(Front(top, -0.21f), 0, 0.41f).Torus(default, 0.06f, 0.015f, metal, 10)
            .Disc(new(0, 0.006f, 0), 0.06f, Marble);
        var crown = top.At(0, 0.52f, 0.12f);
        if (version == 2) crown.Cone(default, 0.07f, 0.14f, 0.17f, Walnut, 10)
            .Cylinder(new(0, 0.17f, 0), 0.15f, 0.03f, Iron, sides: 10);
        else crown.Cylinder(default, 0.18f, 0.2f, Gold).Dome(new(0, 0.2f, 0), new(0.19f), Copper)
            .Sphere(new(0, 0.43f, 0), 0.05f, Gold, 8);
    }

    static void DripMaker(Shapes s)
    {
        s.Block(default, new(0.4f, 0.05f, 0.48f), Iron, 0.02f)
            .Block(new(0, 0, 0.16f), new(0.38f, 0.45f, 0.16f), Iron, 0.03f);
        s.Block(new(0, 0.36f, 0.02f), new(0.4f, 0.15f, 0.46f), Crockery.Sage, 0.05f);
        // The jug is made of two turned pieces that share the ring of radius 0.14 at height 0.14,
        // dark coffee below and pale glass above. Moving the ring in one alone would open a seam.
        var jug = s.At(0, 0.05f, -0.09f).Lathe([new(0.11f, 0), new(0.15f, 0.06f), new(0.14f, 0.14f)], 0x5C3018, 10);
        jug.Lathe([new(0.14f, 0.14f), new(0.09f, 0.24f), new(0.11f, 0.27f), new(0, 0.27f)], 0xD2F1FF, 10);
        jug.Tube([new(-0.1f, 0.23f, -0.03f), new(-0.22f, 0.19f, -0.07f), new(-0.15f, 0.07f, -0.04f)], 0.02f, Iron);
    }

    static void IceCream(Model model, int version)
    {
        ReadOnlySpan<int> flavours = [0xFF9DBB, 0xFFF1C2, 0x8A5434, 0x9FE3B8, 0xFFC04D, 0xB99BF0];
        var (s, color) = (model.Solid, Pick(version, 0x9ADCF0, 0xFFA9C4, 0xF06A9B));
        s.Block(new(0, 0.08f, 0), new(0.84f, 0.48f, 0.72f), Ivory, 0.04f);
        Legs(s, 0.33f, 0.27f, 0.1f, Iron);
        foreach (var face in s.Around(2, 0.36f)) Tiles(face, 0.31f, new(0.76f, 0.38f), 7, 1, color, Ivory);
        foreach (var end in s.Around(2, 0.42f, firstYaw: 90))
        {
            if (version == 1) Patch(end, 0, 0.31f, 0.6f, 0.36f, color);
            else Outwards(end, 0, 0.23f).Cylinder(default, 0.19f, 0.03f, color)
                .Torus(new(0, 0.02f, 0), 0.2f, 0.03f, Trim(version));
        }

        Worktop(s, 0.6f, 0.9f, 0.78f, color);
        // Version 1 has one row of two tubs; the others have two rows of three, which uses up the
        // six flavours exactly. More tubs would read past the end of the span.
        var columns = version == 1 ? 2 : 3;
        for (var i = 0; i < columns * Math.Min(version, 2); i++)
        {
            // Subtracting half of columns - 1 centres a row: two tubs stand at -0.135 and 0.135,
            // three at -0.27, 0 and 0.27.
            var tub = s.At((i % columns - (columns - 1) / 2f) * 0.27f, 0.6f, i / columns * 0.26f - 0.22f);
            Sculpt.Mound(tub.Cylinder(default, 0.125f, 0.04f, Marble, sides: 10).At(0, 0.04f, 0), new(0.105f),
                flavours[i], flavours[i], 10);
        }

        if (version == 3) Awning(s.At(0, 0.6f, 0), 0.62f, color, Gold);
        // The big cone stands on the worktop at 0.6, or for version 3 at 1.24, the height at which
        // Awning centres its strips.
        var cone = s.At(0, version == 3 ? 1.24f : 0.6f, 0.27f).Cylinder(default, 0.08f, 0.04f, Marble, sides: 8);
        cone.Cone(default, 0.02f, 0.12f, 0.3f, Flavour.Golden, 10);
        for (var i = 0; i < Math.Min(version, 2); i++)
            cone.Sphere(new(0, 0.36f + i * 0.16f, 0), 0.135f - i * 0.02f, flavours[i * 3], 10);
        // The cherry is sunk slightly into the upper scoop, which ends near 0.5 with one scoop and
        // near 0.64 with two.
        cone.Sphere(new(0, version == 1 ? 0.52f : 0.66f, 0), 0.04f, Flavour.Red, 7);
    }
}
