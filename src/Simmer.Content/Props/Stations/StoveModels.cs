/*
 * Shapes the five looks of a stove, from a round brazier to a gilded range. Each look builds a
 * body with fire showing on four sides, covers it with a dark hob at Top and ends with Burner,
 * whose arms carry the pot at WorkHeight. Three of them share the oven front drawn by Range.
 * StationModels then adds the same flame to each look, which fits because they all keep to one hob
 * height.
 */
using static Simmer.Content.Joinery;

namespace Simmer.Content;

/// <summary>The five looks of a stove: always red, with a dark hob and a fire behind its door.</summary>
static class StoveModels
{
    const int Red = 0xE2503C, Wine = 0xA82332, Ember = 0xFF9A2E;
    const float Top = 0.56f, Half = 0.4f;

    /// <summary>
    /// The position decides the resource name, counted from 1: Brazier is desk_cook_1.
    /// </summary>
    public static readonly Action<Shapes>[] Looks = [Brazier, Painted, Tiled, Steely, Gilded];

    static void Brazier(Shapes s)
    {
        Legs(s, 0.32f, 0.32f, 0.1f, Walnut, 0.1f);
        Worktop(s, 0.14f, 0.84f, 0.84f, Oak);
        s.Lathe([new(0.3f, 0.14f), new(0.37f, 0.26f), new(0.39f, 0.42f), new(0.38f, 0.52f)], 0xCF5F3C, 16);
        // The rim starts at 0.49 while the bowl runs up to 0.52, so the two overlap and leave no
        // gap.
        s.Cylinder(new(0, 0.49f, 0), 0.41f, Top - 0.49f, 0xE57A4E, 0.03f, 16)
            .Disc(new(0, Top + 0.003f, 0), 0.33f, Iron);
        s.Torus(new(0, 0.17f, 0), 0.32f, 0.025f, Iron, 12);
        foreach (var face in s.Around(4, 0.375f))
        {
            // The box reaches back 0.06, enough to sink its corners into the round wall. Its front
            // is at 0.02, which is why the embers are shifted by that much.
            face.Box(new(0, 0.33f, -0.02f), new(0.26f, 0.17f, 0.08f), Iron);
            Tiles(face.At(0, 0, 0.02f), 0.33f, new(0.21f, 0.12f), 3, 1, Ember, 0xFFC53D);
        }

        Burner(s, DarkSteel);
    }

    static void Painted(Shapes s)
    {
        Legs(s, 0.33f, 0.33f, 0.1f, Iron);
        s.Block(new(0, 0.07f, 0), new(0.8f, 0.44f, 0.8f), Red, 0.04f);
        foreach (var face in s.Around(4, Half)) Range(face, Ivory, Ivory, 2);
        Worktop(s, Top, 0.86f, 0.86f, 0xF26A50);
        s.Disc(new(0, Top + 0.003f, 0), 0.36f, Iron, sides: 20);
        Burner(s, DarkSteel);
    }

    static void Tiled(Shapes s)
    {
        s.Block(default, new(0.84f, 0.07f, 0.84f), Wine).Block(default, new(0.8f, 0.52f, 0.8f), Marble);
        foreach (var face in s.Around(4, Half))
        {
            Tiles(face, 0.28f, new(0.8f, 0.42f), 5, 3, Red, 0xFFC9B5);
            // The door stands out further than the tiles and simply covers those behind it. The
            // upright bar then splits its glowing field in two.
            Door(face, 0, 0.24f, 0.42f, 0.24f, Iron, Ember);
            Pull(face, 0, 0.24f, Iron, height: 0.2f);
        }

        Worktop(s, Top, 0.92f, 0.92f, Red);
        s.Tile(new(0, Top + 0.003f, 0), 0.76f, 0.76f, Iron);
        Burner(s, Steel);
    }

    static void Steely(Shapes s)
    {
        Legs(s, 0.34f, 0.34f, 0.1f, Iron);
        s.Block(new(0, 0.06f, 0), new(0.82f, 0.45f, 0.82f), Steel, 0.03f);
        foreach (var face in s.Around(4, 0.41f))
        {
            Range(face, Red, Red, 4);
            // A low rail above the edge of the hob. It ends at 0.6, under the 0.62 at which pots
            // stand.
            face.Box(new(0, Top + 0.02f, 0.02f), new(0.7f, 0.04f, 0.035f), Red);
        }

        Worktop(s, Top, 0.94f, 0.94f, Steel);
        s.Tile(new(0, Top + 0.003f, 0), 0.78f, 0.78f, 0x2A2D38);
        Burner(s, Steel);
    }

    static void Gilded(Shapes s)
    {
        StationModels.GildedBody(s, 0xD92F3A);
        foreach (var face in s.Around(4, Half)) Range(face, Gold, Gold, 3);
        Worktop(s, Top - 0.01f, 0.96f, 0.96f, Gold);
        Worktop(s, Top, 0.86f, 0.86f, 0xE23E42);
        // The iron disc is smaller and 0.004 higher, so a marble ring 0.06 wide stays visible
        // around it.
        s.Disc(new(0, Top + 0.003f, 0), 0.38f, Marble, sides: 20).Disc(new(0, Top + 0.007f, 0), 0.32f, Iron, sides: 20);
        foreach (var corner in s.Around(4, 0.58f, Top + 0.02f, 45)) corner.Sphere(default, 0.05f, Copper, 7);
        Burner(s, Gold);
    }

    /// <summary>An oven door with a glowing window, under a row of knobs.</summary>
    static void Range(Shapes face, Color door, Color knob, int knobs)
    {
        Door(face, 0, 0.24f, 0.58f, 0.25f, door, Iron);
        // Layer 4, because the door's own field already lies at layer 3 and would hide the glow or
        // flicker with it.
        Patch(face, 0, 0.205f, 0.42f, 0.06f, Ember, 4);
        Pull(face, 0, 0.345f, DarkSteel, width: 0.44f);
        // Centres the row for odd and even counts: two knobs sit at -0.08 and 0.08, three at
        // -0.16, 0 and 0.16. The float divisor keeps the half step that whole numbers would drop.
        for (var i = 0; i < knobs; i++) Knob(face, (i - (knobs - 1) / 2f) * 0.16f, 0.43f, knob);
    }

    static void Burner(Shapes s, Color metal)
    {
        s.Torus(new(0, Top + 0.01f, 0), 0.24f, 0.024f, metal);
        s.Cylinder(new(0, Top, 0), 0.11f, 0.03f, 0xF08A3C, sides: 10).Disc(new(0, Top + 0.034f, 0), 0.07f, Iron);
        // The arms stand on the hob and fill the 0.06 up to WorkHeight, so a pot rests on them
        // clear of the burner cap at 0.594.
        foreach (var arm in s.Around(4, 0.22f, Top, 45))
            arm.Block(default, new(0.04f, StationModels.WorkHeight - Top, 0.2f), metal.Darker(0.15f));
    }
}
