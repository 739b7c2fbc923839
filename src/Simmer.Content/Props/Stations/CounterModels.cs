/*
 * Shapes the five looks of a serving counter. Each look stacks a body, its face decoration and a
 * worktop, then lays a Mat in the middle for the plate; the first two also hang a Valance, and the
 * others set a Bell in a corner. Top lies slightly under WorkHeight, which leaves room for the
 * thin layers of the mat.
 */
using static Simmer.Content.Joinery;

namespace Simmer.Content;

/// <summary>
/// The five looks of a serving counter: always yellow under a pale top, and wide enough to join in a row.
/// </summary>
static class CounterModels
{
    const int Yellow = 0xF9BE3B, Amber = 0xE8962A;
    /// <summary>
    /// With WorkHeight at 0.62 this is 0.614, and the main disc of the mat comes to 0.618.
    /// </summary>
    const float Top = StationModels.WorkHeight - 0.006f, Half = 0.4f;

    /// <summary>
    /// StationModels names the looks by position, counting from 1, so reordering them changes which
    /// model desk_show_1 is.
    /// </summary>
    public static readonly Action<Shapes>[] Looks = [Stall, Painted, Tiled, Steely, Gilded];

    static void Stall(Shapes s)
    {
        s.Block(default, new(0.8f, 0.56f, 0.8f), Walnut);
        Legs(s, 0.39f, 0.39f, 0.56f, Oak);
        // A single row of five columns turns the tiles into upright planks, each cell 0.144 wide
        // and 0.54 high.
        foreach (var face in s.Around(4, Half)) Tiles(face, 0.28f, new(0.72f, 0.54f), 5, 1, Pine, 0xD29A58);
        Worktop(s, Top, 0.99f, 0.92f, Pine);
        Valance(s, Yellow, Ivory);
        Mat(s, 0xFFD95E);
    }

    static void Painted(Shapes s)
    {
        s.Block(default, new(0.84f, 0.07f, 0.84f), Amber).Block(default, new(0.8f, 0.56f, 0.8f), Yellow, 0.02f);
        foreach (var door in s.Around(4, Half).SelectMany(face => face.BothSides()))
            Door(door, 0.18f, 0.28f, 0.3f, 0.32f, Amber, 0xFFD56B);
        Worktop(s, Top, 0.99f, 0.92f, 0xFFE79E);
        Valance(s, Marble, Amber);
        Mat(s, 0xFFAE4F);
    }

    static void Tiled(Shapes s)
    {
        s.Block(default, new(0.84f, 0.07f, 0.84f), Amber).Block(default, new(0.8f, 0.56f, 0.8f), Marble);
        foreach (var face in s.Around(4, Half)) Tiles(face, 0.31f, new(0.8f, 0.46f), 5, 3, Yellow, 0xFFF0C2);
        // The slab is lowered by 0.004 so that the marble tile can lie at Top without flickering
        // against it.
        Worktop(s, Top - 0.004f, 0.99f, 0.94f, Yellow);
        s.Tile(new(0, Top, 0), 0.88f, 0.8f, Marble);
        Mat(s, 0x7FC4E8);
        Bell(s, Steel);
    }

    static void Steely(Shapes s)
    {
        Legs(s, 0.34f, 0.34f, 0.1f, Iron);
        s.Block(new(0, 0.06f, 0), new(0.84f, 0.5f, 0.84f), Steel, 0.03f);
        foreach (var face in s.Around(4, 0.42f))
        {
            Door(face, 0, 0.3f, 0.7f, 0.36f, Amber, Yellow);
            // Drawn on the field of the door above, whose front it relies on for its depth.
            Cloche(face, Marble);
        }

        Worktop(s, Top - 0.004f, 0.99f, 0.96f, Steel);
        s.Tile(new(0, Top, 0), 0.99f, 0.74f, Marble);
        foreach (var edge in s.Around(2, 0.39f, Top)) edge.Tile(default, 0.99f, 0.05f, Yellow);
        Mat(s, Yellow);
        Bell(s, Gold);
    }

    static void Gilded(Shapes s)
    {
        StationModels.GildedBody(s, Ivory);
        foreach (var face in s.Around(4, Half))
        {
            Door(face, 0, 0.3f, 0.58f, 0.32f, Gold, Amber);
            Cloche(face, Ivory);
        }

        // The extra thickness matters: the slab reaches down to 0.504 and overlaps the body, which
        // ends at 0.53. At the usual 0.07 it would stop at 0.534 and leave a slit.
        Worktop(s, Top - 0.01f, 0.99f, 0.96f, Gold, 0.1f);
        Worktop(s, Top, 0.9f, 0.86f, Marble);
        Mat(s, 0x7C86DE);
        Bell(s, Copper);
    }

    /// <summary>A scalloped cloth under the two long edges.</summary>
    static void Valance(Shapes s, Color even, Color odd)
    {
        // Just in front of a worktop 0.92 deep, whose edge is at 0.46; a deeper top would swallow
        // the cloth.
        foreach (var face in s.Around(2, 0.462f))
        {
            for (var i = 0; i < 7; i++)
            {
                // Seven strips of 0.14 are centred on the face and span 0.98, and both ends get
                // the even colour.
                var (x, color) = ((i - 3) * 0.14f, i % 2 == 0 ? even : odd);
                Patch(face, x, 0.54f, 0.14f, 0.1f, color);
                // The disc is centred on the strip's lower edge, so its lower half forms the
                // scallop. It shares the strip's depth and colour, so the overlap does not show.
                Outwards(face, x, 0.49f, 0.006f).Disc(default, 0.07f, color, sides: 10);
            }
        }
    }

    /// <summary>A coloured place mat, so that a white plate shows against the top.</summary>
    static void Mat(Shapes s, Color color)
    {
        // Fourteen discs stand about 0.125 apart and are 0.14 wide, so they overlap into a closed
        // border. The disc and the ring that follow lie a little higher each.
        foreach (var scallop in s.Around(14, 0.28f, Top + 0.002f)) scallop.Disc(default, 0.07f, color, sides: 8);
        s.Disc(new(0, Top + 0.004f, 0), 0.29f, color, sides: 14);
        s.At(0, Top + 0.007f, 0).Lathe([new(0.26f, 0), new(0.24f, 0)], color.Lighter(0.65f), 20);
    }

    static void Bell(Shapes s, Color metal) =>
        s.At(0.37f, Top, 0.33f).Cylinder(default, 0.065f, 0.02f, Iron, sides: 8)
            .Dome(new(0, 0.02f, 0), new(0.055f), metal, 9).Block(new(0, 0.07f, 0), new(0.025f), metal);

    static void Cloche(Shapes face, Color color)
    {
        // 0.018 is the depth of a door's field, its third layer, so the flattened dome rises
        // straight from it. The plate below takes layer 4 for the same reason.
        face.Dome(new(0, 0.25f, 0.018f), new(0.13f, 0.13f, 0.02f), color).Sphere(new(0, 0.39f, 0.02f), 0.02f, color, 5);
        Patch(face, 0, 0.228f, 0.32f, 0.025f, color, 4);
    }
}
