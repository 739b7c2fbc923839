/*
 * Builds the storage and decorative pieces: shelves, dish rack, crates, plant and aquarium. Rack
 * supplies open shelving to Shelf and DishRack as a list of frames from bottom to top, and the
 * callers fill those frames. Crates, Plant and Aquarium pass their contents to Produce,
 * OrangeTree, Blossom and Reef. Variety comes from remainders of loop indexes and not from chance,
 * so the same version gives the same arrangement.
 */
using static Simmer.Content.Joinery;

namespace Simmer.Content;

static partial class EquipmentModels
{
    /// <summary>
    /// Open shelves between posts, so that what is on them shows from every side; returns each shelf.
    /// </summary>
    static List<Shapes> Rack(Shapes s, float width, int shelves, Color posts, Color boards)
    {
        const float Lowest = 0.12f, Pitch = 0.38f;
        // Two shelves give posts of 0.62 and four give 1.38, which is 0.12 above the top shelf.
        var height = Lowest + (shelves - 1) * Pitch + 0.12f;
        Legs(s, width / 2, 0.23f, height, posts, 0.06f);
        foreach (var side in s.BothSides())
            foreach (var post in side.At(width / 2, height, 0).Around(2, 0.23f)) post.Sphere(default, 0.05f, posts, 6);
        var frames = Enumerable.Range(0, shelves).Select(i => s.At(0, Lowest + i * Pitch, 0)).ToList();
        // A board is 0.05 thick and centred 0.025 below its frame, so y = 0 in a returned frame is
        // the surface on which callers stand things.
        foreach (var frame in frames) frame.Box(new(0, -0.025f, 0), new(width, 0.05f, 0.5f), boards);
        return frames;
    }

    static void Shelf(Model model, int version)
    {
        Ingredient[] bulky = [Pantry.Rice, Pantry.Pumpkin, Pantry.Cabbage, Pantry.Bread, Pantry.Cheese, Pantry.Milk];
        ReadOnlySpan<int> preserves = [Flavour.Red, Flavour.Yolk, Flavour.Green, Flavour.Orange, Flavour.Purple];
        // Version 1 has two shelves and version 3 has four, numbered upwards from 0.
        var shelves =
            Rack(Wide(model.Solid).At(0, 0, 0.1f), 1.76f, version + 1, Pick(version, Oak, Crockery.Blue, Gold),
            Pick(version, Pine, Steel, Ivory));
        foreach (var (level, shelf) in shelves.Index())
        {
            // Jars and bulky goods alternate, counted down from the top, so the top shelf (level
            // equal to version) holds jars in every version.
            var jars = (version - level) % 2 == 0;
            var count = jars ? 4 + version : 4;
            for (var i = 0; i < count; i++)
            {
                // Items sit in the middle of equal shares of 1.62: four of them stand at -0.6075,
                // -0.2025, 0.2025 and 0.6075.
                var spot = shelf.At(((i + 0.5f) / count - 0.5f) * 1.62f, 0, -0.08f);
                // The level shifts the choice of goods, so shelves above one another do not repeat
                // in the same order.
                if (jars) Jar(spot.Scaled(1.2f), preserves[(i + level) % 5], Trim(version), 0.14f + i % 3 * 0.03f);
                else bulky[(i + level * 2) % bulky.Length].Whole(Groceries(spot, 1.55f));
            }
        }
    }

    static void DishRack(Model model, int version)
    {
        var rim = Pick(version, Crockery.Terracotta, Crockery.Blue, Gold);
        var s = model.Solid;
        // The grand rack stands on a cupboard, so s becomes the frame on the cupboard's top and
        // the code below needs no special case.
        if (version == 3) s = Cupboard(s, 0.84f, 0x2F4F86, Marble, Gold, 0.5f).At(0, -0.06f, 0.06f);
        var shelves = Rack(s, 0.8f, version == 2 ? 3 : 2, Pick(version, Oak, DarkSteel, Gold),
            Pick(version, Pine, Steel, 0x3E66A8));
        foreach (var side in shelves[0].BothSides()) Plates(side.At(0.19f, 0, -0.04f).Scaled(0.92f), 5, rim);
        // Shelf 1 is the middle one just in version 2; in the others it is the top shelf, which
        // the standing plates need.
        if (version == 2)
            for (var i = -1; i <= 1; i++)
                Cup(shelves[1].At(i * 0.25f, 0, -0.12f).Scaled(1.5f), i == 0 ? Crockery.Sun : Crockery.Sage);
        // The last index equals 2 + version, so the fraction runs from 0 to 1 and the row from
        // -0.28 to 0.28. Dividing by a float matters, as whole numbers would put the plates in a
        // heap.
        for (var i = 0; i < 3 + version; i++)
        {
            // Yaw and pitch are given in two steps, so that a plate is first turned and then
            // tipped up within the turned frame.
            var plate = shelves[^1].At((i / (2f + version) - 0.5f) * 0.56f, 0.2f, 0, yaw: -55).At(0, 0, 0, pitch: -80);
            plate.Cone(default, 0.14f, 0.21f, 0.03f, rim, 14).Disc(new(0, 0.034f, 0), 0.165f, Marble);
            // The back needs a disc of its own, turned over to face the other way.
            plate.At(0, -0.004f, 0, pitch: 180).Disc(default, 0.14f, Marble);
        }
    }

    static void Crates(Model model, int version)
    {
        var s = model.Solid;
        if (version == 1)
        {
            Produce(s.At(-0.12f, 0, -0.14f, yaw: 8), 0.56f, Pantry.Tomato);
            Pantry.Rice.Whole(Groceries(s.At(0.22f, 0, 0.26f), 2.4f).Scaled(1, 1.4f, 1));
            return;
        }

        // The blocks form two steps, 0.4 high behind and 0.12 in front, and the crates below use
        // those heights as their floor.
        s.Block(new(0, 0, 0.21f), new(0.84f, 0.4f, 0.4f), Oak).Block(new(0, 0, -0.21f), new(0.84f, 0.12f, 0.4f), Oak);
        Tiles(s.At(0, 0, 0.41f), 0.2f, new(0.84f, 0.4f), 1, 3, Pine, Pine);
        Produce(s.At(-0.22f, 0.12f, -0.21f), 0.42f, Pantry.Tomato);
        Produce(s.At(0.22f, 0.12f, -0.21f), 0.42f, Pantry.Lemon);
        Produce(s.At(-0.22f, 0.4f, 0.21f), 0.42f, Pantry.Cabbage);
        Produce(s.At(0.22f, 0.4f, 0.21f), 0.42f, version == 2 ? Pantry.Onion : Pantry.Pumpkin);
        if (version == 3) Awning(s, 1.32f, 0x3DB86A, Walnut);
    }

    static void Produce(Shapes s, float width, Ingredient crop)
    {
        Crate(s, width, width / 2, width - 0.02f, Pine);
        // The 45 degree start puts the four crops towards the corners. Their distance, height and
        // scale follow the width, so a crate of 0.42 is filled like one of 0.56.
        foreach (var spot in s.Around(4, width * 0.28f, width * 0.36f, 45)) crop.Whole(Groceries(spot, width * 2.4f));
    }

    static void Plant(Model model, int version)
    {
        var (s, pot) = (model.Solid, Pick(version, 0xD9764A, 0x4F9BD9, Marble));
        // Soil is a frame inside the scaled pot, at the height of its earth, so whatever grows
        // there scales with the pot: 0.98, 1.11 or 1.24.
        var soil = s.Scaled(0.85f + version * 0.13f)
            .Lathe([new(0.15f, 0), new(0.22f, 0.18f), new(0.22f, 0.3f)], pot)
            .Torus(new(0, 0.3f, 0), 0.22f, 0.035f, Pick(version, pot.Lighter(0.15f), Marble, Gold))
            .Disc(new(0, 0.29f, 0), 0.21f, 0x5C3A24).At(0, 0.29f, 0);
        if (version == 3)
        {
            OrangeTree(soil);
            return;
        }

        // Version 3 has returned, so this makes 10 or 14 leaves.
        for (var i = 0; i < 6 + version * 4; i++)
        {
            // 137.5 degrees is the golden angle, by which successive leaves do not line up. Shoots
            // lengthen with i: the last reaches about 0.26 in version 1 and 0.63 in version 2.
            var (shoot, height) = (soil.At(0, 0, 0, yaw: i * 137.5f), 0.06f + i * 0.022f * version);
            shoot.Capsule(default, new(0, height, 0.05f), 0.014f, Flavour.Herb, 4);
            Sculpt.Leaf(shoot.At(0, height, 0.04f, pitch: -14 - i * 8f / version), 0.36f, 0.22f,
                Color.Lerp(0x2F9A4A, 0x7CD05A, i % 3 / 2f));
            // Five shoots bloom, i = 1, 4, 7, 10 and 13. The blossom is raised by 0.24 because it
            // draws its own stem 0.26 downwards, back to the shoot.
            if (version == 2 && i % 3 == 1) Blossom(shoot.At(0, height + 0.24f, 0.15f, pitch: 30));
        }
    }

    static void Blossom(Shapes s)
    {
        foreach (var petal in s.Around(5, 0.05f)) petal.Dome(default, new(0.04f, 0.025f, 0.045f), 0xFF8FB1, 5);
        s.Dome(default, new(0.035f), Gold, 6).Capsule(default, new(0, -0.26f, 0), 0.01f, Flavour.Herb, 4);
    }

    static void OrangeTree(Shapes s)
    {
        Sculpt.Horn(s, [default, new(0.03f, 0.22f, 0), new(0, 0.5f, 0)], 0.05f, 0.035f, Walnut);
        // The crown's ball reaches down to 0.43 above the soil, so it hides the end of the trunk
        // at 0.5.
        var crown = s.At(0, 0.62f, 0).Sphere(new(0, 0.08f, 0), 0.27f, 0x58BA52);
        foreach (var bough in crown.Around(5, 0.17f, -0.05f)) bough.Sphere(default, 0.19f, 0x3FA34A, 9);
        foreach (var fruit in Sculpt.Over(crown.At(0, -0.06f, 0), 12, new(0.35f, 0.41f, 0.35f), 1))
            fruit.Sphere(default, 0.052f, 0xFF9A24, 7);
    }

    static void Aquarium(Model model, int version)
    {
        var (width, height, trim) =
            (0.9f + version * 0.28f, 0.36f + version * 0.12f, Pick(version, Iron, Marble, Gold));
        var tank = Cupboard(Wide(model.Solid), 1.8f, Pick(version, Oak, 0x3E9BC9, 0x2F4F86),
            Pick(version, Pine, Ivory, Marble), Trim(version), 0.48f);
        // This frame starts on the cupboard's top at 0.48, unlike the glass and the reef below,
        // which are measured from the floor.
        Legs(tank, width / 2, 0.3f, height, trim, 0.04f);
        tank.Block(default, new(width + 0.04f, 0.04f, 0.64f), trim).Block(default, new(width, 0.09f, 0.6f), 0x8FDDEB);
        foreach (var edge in tank.Around(2, 0.3f, height)) edge.Box(default, new(width + 0.05f, 0.05f, 0.05f), trim);
        foreach (var edge in tank.Around(2, width / 2, height, 90)) edge.Box(default, new(0.6f, 0.05f, 0.05f), trim);
        // 0.575 is the cupboard's 0.48 plus the bed's 0.09 and a gap of 0.005. A change to the
        // cupboard's height must be carried into this number and the 0.57 of the reef.
        Wide(model.Glass).Block(new(0, 0.575f, 0), new(width - 0.01f, height - 0.13f, 0.59f),
            ((Color)0x6FDBFF).WithAlpha(0.24f));
        // The tank is lit from within, so its life keeps its colours behind the water.
        Reef(Wide(model.Glowing).At(0, 0.57f, 0), width - 0.4f, height - 0.14f, version);
    }

    static void Reef(Shapes s, float width, float height, int version)
    {
        ReadOnlySpan<int> scales = [0xFF6A1F, 0xFFD21F, 0xFF4F7E];
        // Three, five or seven fish. From version 1 upwards count - 1 is at least 2, so the
        // division below cannot be by zero.
        var count = 1 + version * 2;
        for (var i = 0; i < count; i++)
        {
            var x = (i / (count - 1f) - 0.5f) * width;
            // The remainder picks height, direction and colour together: fish swim at 0.4, 0.6 or
            // 0.8 of the height, and those at 0.6 face the other way.
            var fish = s.At(x, height * (0.4f + i % 3 * 0.2f), i % 2 * 0.16f - 0.17f, yaw: i % 3 == 1 ? 190 : -10)
                .Scaled(1.2f);
            // The pale ellipsoid is narrow but a little taller and thicker than the body, so it
            // shows as a stripe around it.
            fish.Ellipsoid(default, new(0.1f, 0.065f, 0.04f), scales[i % 3], 8)
                .Ellipsoid(default, new(0.025f, 0.068f, 0.044f), Marble, 6);
            fish.Prism([new(0.07f, 0), new(0.17f, 0.06f), new(0.17f, -0.06f)], 0.02f, scales[i % 3]);
            fish.Box(new(-0.058f, 0.015f, 0), new(0.02f, 0.02f, 0.07f), Iron);
            // Version 1 grows weed alone; later ones turn every second clump into coral, which is
            // shorter and keeps its thickness to the tip.
            var (weed, coral) = (s.At(x, 0, 0.17f), version > 1 && i % 2 == 1);
            foreach (var frond in weed.Around(3, 0.02f, firstYaw: i * 50))
            {
                Sculpt.Horn(frond, [default, new(0.02f, height * 0.3f, 0.06f),
                    new(-0.02f, height * (coral ? 0.5f : 0.85f), 0.05f)],
                    0.03f, coral ? 0.03f : 0.012f, coral ? 0xFF7FA5 : 0x2FB85A, null, 3, 4);
            }

            s.Dome(new(x + 0.08f, 0, i % 3 * 0.1f - 0.2f), new(0.06f, 0.045f, 0.05f), Flavour.Cream, 6);
        }

        if (version == 3) Shellfish.Crab(Groceries(s.At(0.25f, 0, -0.14f), 0.6f), Flavour.Red, 4);
    }
}
