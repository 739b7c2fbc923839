/*
 * Shapes the five looks of a cutting board station, from a market stall to a gilded cabinet. Each
 * look builds its body from the floor up, closes it with a worktop at Top and finishes with Board,
 * whose upper side is the shared WorkHeight where StationModels places the food. All but the first
 * add a row of Garnish bowls beside the board.
 */
using static Simmer.Content.Joinery;

namespace Simmer.Content;

/// <summary>The five looks of a cutting board: always green, with a wooden board on top.</summary>
static class BoardModels
{
    const int Mint = 0x3DB8A0, Emerald = 0x12806A;
    const float Top = 0.575f, Half = 0.4f;

    /// <summary>
    /// The order is part of the resource names: StationModels numbers the looks from 1, so Stall
    /// becomes desk_board_1.
    /// </summary>
    public static readonly Action<Shapes>[] Looks = [Stall, Painted, Tiled, Steely, Gilded];

    static void Stall(Shapes s)
    {
        Legs(s, 0.35f, 0.35f, 0.52f, Oak);
        s.Block(new(0, 0.1f, 0), new(0.76f, 0.04f, 0.76f), Oak);
        Crate(s.At(0, 0.14f, 0), 0.56f, 0.2f, 0.56f, Pine);
        Worktop(s, Top - 0.008f, 0.88f, 0.88f, Oak);
        // The cloth is 0.89 deep on a slab of 0.88, so it reaches just past both edges and meets
        // the patches below, which hang from Top down to 0.375.
        s.Tile(new(0, Top, 0), 0.72f, 0.89f, 0x63BE6C);
        foreach (var face in s.Around(2, 0.44f))
        {
            Patch(face, 0, Top - 0.1f, 0.72f, 0.2f, 0x63BE6C);
            Patch(face, 0, Top - 0.15f, 0.72f, 0.035f, Ivory, 2);
        }

        Board(s);
    }

    static void Painted(Shapes s)
    {
        Legs(s, 0.33f, 0.33f, 0.1f, Walnut);
        s.Block(new(0, 0.08f, 0), new(0.8f, 0.44f, 0.8f), Mint, 0.03f);
        // Four faces with two mirrored halves give eight doors. The handle at x 0.05 is near the
        // middle of the face, so the handles of a pair sit side by side.
        foreach (var door in s.Around(4, Half).SelectMany(face => face.BothSides()))
        {
            Door(door, 0.175f, 0.29f, 0.32f, 0.33f, 0x2FA08B, 0x62D0B9);
            Pull(door, 0.05f, 0.33f, Ivory, height: 0.08f);
        }

        Worktop(s, Top, 0.9f, 0.9f, Ivory);
        Board(s);
        Garnish(s, 1);
    }

    static void Tiled(Shapes s)
    {
        s.Block(default, new(0.84f, 0.07f, 0.84f), Emerald).Block(default, new(0.8f, 0.52f, 0.8f), Marble);
        foreach (var face in s.Around(4, Half)) Tiles(face, 0.29f, new(0.8f, 0.42f), 5, 3, 0x23A996, 0xC5F0E4);
        Worktop(s, Top, 0.92f, 0.92f, 0x36B5A3);
        s.Tile(new(0, Top + 0.004f, 0), 0.78f, 0.78f, 0xE9FAF3);
        Board(s);
        Garnish(s, 2);
    }

    static void Steely(Shapes s)
    {
        Legs(s, 0.34f, 0.34f, 0.1f, Iron);
        s.Block(new(0, 0.07f, 0), new(0.82f, 0.45f, 0.82f), Steel, 0.03f);
        // This body is 0.82 wide, so its faces lie at 0.41 and not at Half.
        foreach (var face in s.Around(4, 0.41f))
        {
            foreach (var y in (ReadOnlySpan<float>)[0.19f, 0.39f])
            {
                Door(face, 0, y, 0.68f, 0.17f, 0x159E8E, 0x22B9A6);
                Pull(face, 0, y + 0.02f, Marble, width: 0.36f);
            }
        }

        Worktop(s, Top, 0.94f, 0.94f, Steel);
        s.Tile(new(0, Top + 0.004f, 0), 0.8f, 0.8f, 0x22B9A6);
        Board(s);
        Garnish(s, 3);
    }

    static void Gilded(Shapes s)
    {
        StationModels.GildedBody(s, Emerald);
        foreach (var face in s.Around(4, Half))
        {
            Door(face, 0, 0.3f, 0.58f, 0.3f, Gold, 0x18A083);
            Star(face, 0, 0.3f, 0.09f, Gold);
        }

        // The gold slab is 0.1 wider and 0.01 lower than the green one, which leaves a gold rim
        // 0.05 wide all round.
        Worktop(s, Top - 0.01f, 0.96f, 0.96f, Gold);
        Worktop(s, Top, 0.86f, 0.86f, 0x18A083);
        Board(s);
        Garnish(s, 4, Copper);
    }

    /// <summary>Dark enough for eggs, rice and dough to show on it.</summary>
    static void Board(Shapes s)
    {
        Color wood = 0xCF9152;
        // The board spans 0.56 to 0.62 in height: it sinks 0.015 into the worktop, so no gap
        // shows, and ends exactly at WorkHeight.
        s.Box(new(-0.03f, StationModels.WorkHeight - 0.03f, 0.02f), new(0.56f, 0.06f, 0.7f), wood, 0.02f);
        foreach (var x in (ReadOnlySpan<float>)[-0.2f, -0.03f, 0.14f])
            s.Tile(new(x, StationModels.WorkHeight + 0.002f, 0.02f), 0.06f, 0.65f, wood.Darker(0.07f));
    }

    /// <summary>A row of little bowls along one side, longer on the better boards.</summary>
    static void Garnish(Shapes s, int count, int bowl = Marble)
    {
        // One filling per bowl, so a count above 4 would run past the end and throw.
        ReadOnlySpan<int> fillings = [0xE8432F, 0x6CC24A, 0xFFCF40, 0xFF8A2B];
        for (var i = 0; i < count; i++)
        {
            // At x 0.345 the bowls just clear the board, whose edge is at 0.25. They start at z
            // 0.28 and step back by 0.187, so four of them end at -0.281.
            s.At(0.345f, Top, 0.28f - i * 0.187f).Cone(default, 0.055f, 0.085f, 0.07f, bowl, 8)
                .Dome(new(0, 0.07f, 0), new(0.07f, 0.05f, 0.07f), fillings[i], 7);
        }
    }
}
