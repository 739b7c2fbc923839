/*
 * Registers the kitchen's equipment as models with matching icons and holds the building blocks
 * the pieces share. Register pairs a resource name with a drawing method and adds each pair once
 * per version, passing the version number on. The drawing methods then use Pick and Trim for
 * colours, Wide and Groceries for frames, and Cupboard, Awning, Jar and Cup for parts. These
 * helpers draw relative to the frame they receive and keep no state.
 */
using static Simmer.Content.Joinery;

namespace Simmer.Content;

/// <summary>
/// The kitchen's equipment, each piece in three versions from 1 (humble) to 3 (grand), with its icon.
/// </summary>
static partial class EquipmentModels
{
    /// <summary>
    /// Raising this needs work in the pieces too: a version 4 would take the third colour from Pick
    /// but miss the branches that test for 3.
    /// </summary>
    const int Versions = 3;

    public static void Register(ResourceCatalog catalog)
    {
        (string Name, Action<Model, int> Describe)[] pieces =
        [
            ("fridge", Fridge), ("shelf", Shelf), ("sink", Sink), ("plant", Plant), ("oven", Oven),
            ("dishrack", DishRack), ("coffee", Coffee), ("crates", Crates), ("icecream", IceCream),
            ("aquarium", Aquarium),
        ];
        foreach (var (name, describe) in pieces)
        {
            foreach (var version in Enumerable.Range(1, Versions))
            {
                // Name and version form the resource key, such as shebei/fridge1, so renaming a
                // piece changes what it must be looked up by. The callbacks capture loop variables
                // that are new in each round, so they keep their own piece and version.
                var template = catalog.AddModel($"shebei/{name}{version}", model =>
                {
                    model.Still = true;
                    describe(model, version);
                });
                catalog.AddSprite($"ui/images/items/{name}{version}",
                    () => new RenderedSprite(name + version, new(200), template) { View = new(22, -28, 0) });
            }
        }
    }

    static Color Pick(int version, Color first, Color second, Color third) =>
        version switch { 1 => first, 2 => second, _ => third };

    /// <summary>The metal of handles and edges.</summary>
    static Color Trim(int version) => Pick(version, DarkSteel, Marble, Gold);

    /// <summary>The middle of a piece that is two cells wide.</summary>
    static Shapes Wide(Shapes s) => s.At(0.5f, 0, 0);

    /// <summary>A frame for things from the pantry, which has units of its own.</summary>
    static Shapes Groceries(Shapes s, float scale = 1) => s.Scaled(Sculpt.Unit * scale);

    /// <summary>A cupboard with doors in front and panels on its other sides; returns the frame on its top.</summary>
    static Shapes Cupboard(Shapes s, float width, Color body, Color top, Color handles, float height = 0.6f)
    {
        s.Block(default, new(width - 0.08f, 0.08f, 0.66f), body.Darker(0.4f));
        s.Block(new(0, 0.06f, 0), new(width, height - 0.1f, 0.74f), body);
        // A width of 1.8 gives 4.19, hence four doors, and 0.84 gives two. At 0.215 or less it
        // would round to none.
        var doors = (int)MathF.Round(width / 0.43f);
        var (y, tall, wide) = (height / 2, height - 0.2f, (width - 0.06f) / doors);
        for (var i = 0; i < doors; i++)
        {
            var x = (i - (doors - 1) / 2f) * wide;
            foreach (var face in s.Around(2, 0.37f)) Door(face, x, y, wide - 0.04f, tall, body.Darker(0.1f));
            // Even doors carry the handle on their right and odd ones on their left, so handles
            // meet in pairs, at -0.505 and -0.365 for the first two of a 1.8 cupboard.
            Pull(Front(s, -0.37f), x + (0.5f - i % 2) * (wide - 0.14f), y + 0.04f, handles, height: 0.12f);
        }

        foreach (var end in s.Around(2, width / 2, firstYaw: 90)) Door(end, 0, y, 0.6f, tall, body.Darker(0.1f));
        Worktop(s, height, width + 0.06f, 0.82f, top);
        return s.At(0, height, 0);
    }

    /// <summary>A striped roof on four posts.</summary>
    static void Awning(Shapes s, float height, Color stripe, Color posts)
    {
        foreach (var side in s.BothSides())
        {
            // Over the 0.41 between the posts a slope of 14 degrees falls by about 0.1, which is
            // the difference between the rear and front posts.
            side.Block(new(0.42f, 0, 0.36f), new(0.04f, height + 0.06f, 0.04f), posts);
            side.Block(new(0.42f, 0, -0.05f), new(0.04f, height - 0.04f, 0.04f), posts);
        }

        for (var i = 0; i < 6; i++)
        {
            var (strip, color) =
                (s.At((i - 2.5f) * 0.155f, height + 0.02f, 0.16f, pitch: -14), i % 2 == 0 ? stripe : Ivory);
            strip.Box(default, new(0.155f, 0.04f, 0.54f), color);
            // A flat disc of radius 0.077, half a strip's width, hangs at the front edge and gives
            // the roof its scalloped border.
            strip.At(0, -0.02f, -0.275f, pitch: 90).Cylinder(default, 0.077f, 0.02f, color, sides: 8);
        }
    }

    /// <summary>
    /// The pale label has a slightly larger radius than the jar, so it lies outside it, from a
    /// quarter to 0.6 of the height.
    /// </summary>
    static void Jar(Shapes s, Color contents, Color lid, float height = 0.18f) =>
        s.Lathe([new(0.07f, 0), new(0.075f, height * 0.8f), new(0.05f, height)], contents, 8)
            .Cylinder(new(0, height, 0), 0.06f, 0.035f, lid, sides: 8)
            .Lathe([new(0.075f, height * 0.25f), new(0.078f, height * 0.6f)], Ivory, 8);

    /// <summary>
    /// The coffee disc lies 0.003 above the cone's top, because a disc at the same height would
    /// flicker.
    /// </summary>
    static void Cup(Shapes s, Color color) =>
        s.Cone(default, 0.04f, 0.06f, 0.09f, color, 8).Disc(new(0, 0.093f, 0), 0.048f, Walnut, sides: 8)
            .Box(new(0.07f, 0.05f, 0), new(0.04f, 0.045f, 0.02f), color);
}
