/*
 * Turns a wall kind into shapes for one map cell, with colours and some parts supplied by the
 * theme. Build chooses the piece; the three tall kinds start with Wall, which returns the frame of
 * its face so that Window or Shelves can add to it. In that frame z = 0 is the wall's surface, -z
 * comes out into the room and y = 0 is the ground. Dressing relies on the heights and depths used
 * here.
 */
namespace Simmer.Content;

/// <summary>The ten wall pieces. Each looks at -z; a tall wall hugs that edge of its cell.</summary>
public static class WallPieces
{
    public const float Height = 2.1f, DadoHeight = 1, Thickness = 0.3f;

    /// <summary>
    /// A kind without a case builds nothing.
    /// </summary>
    public static void Build(Spot spot, PlaceTheme theme, WallKind kind)
    {
        var palette = theme.Palette;
        switch (kind)
        {
            case WallKind.Plain: Wall(spot, theme); break;
            case WallKind.Window: Window(Wall(spot, theme), palette); break;
            case WallKind.Shelves: Shelves(Wall(spot, theme)); break;
            // 0.35 is 0.5 - Thickness / 2, the middle of a wall that hugs the cell's edge, so the
            // post is centred on both walls that meet there.
            case WallKind.Corner: Post(spot.Solid.At(0.35f, 0, -0.35f), palette); break;
            case WallKind.Fence: theme.Fence(spot); break;
            case WallKind.Gate: Gate(spot, palette); break;
            case WallKind.Seat: TerracePieces.Chair(spot.Solid.At(0, 0, -TerracePieces.DrawnUp), palette.Accent); break;
            case WallKind.Table: TerracePieces.Table(spot.Solid, palette.Accent); break;
            case WallKind.Cabinet: Cabinet(spot.Solid, palette); break;
            case WallKind.Planter: theme.Planter(spot); break;
        }
    }

    /// <summary>
    /// At 2.3 high and 0.42 wide, the shaft stands out over the wall's trim, which ends at 2.2 and
    /// is 0.4 deep, and so covers the ends of the walls.
    /// </summary>
    public static void Post(Shapes shapes, PlacePalette palette) => shapes
        .Block(Vector3.Zero, new(0.42f, Height + 0.2f, 0.42f), palette.Trim, 0.04f)
        .Block(new(0, Height + 0.2f, 0), new(0.52f, 0.12f, 0.52f), palette.Trim.Lighter(0.25f), 0.04f);

    /// <summary>Builds the wall and returns the frame of its face.</summary>
    static Shapes Wall(Spot spot, PlaceTheme theme)
    {
        var palette = theme.Palette;
        // Moves the origin to the cell's -z edge. The wall fills z from 0 to 0.3 behind it, and
        // details take negative z to lie in front.
        var face = spot.Solid.At(0, 0, -0.5f);
        face.Block(new(0, 0, Thickness / 2), new(1, Height, Thickness), palette.Wall)
            .Block(new(0, Height, Thickness / 2), new(1, 0.1f, Thickness + 0.1f), palette.Trim)
            .Block(new(0, DadoHeight, 0), new(1, 0.06f, 0.08f), Paints.Chalk)
            .Block(Vector3.Zero, new(1, 0.12f, 0.06f), palette.Dado.Darker(0.25f));
        // The area's second axis serves as height here, so centre.Z below is passed on as y.
        foreach (var tile in new Area(-0.5f, 0.5f, 0, DadoHeight).Squares(0.25f, 0.25f))
        {
            var centre = tile.Centre(0);
            // Gives a chessboard: the lowest left tile has (-0.375 + 0.125 + 1.1) * 4 = 3.4, cut
            // to 3, odd, so 0.16 lighter; its neighbour has 4.4, even, so plain. The 1.1 keeps the
            // sum positive and well away from whole numbers, where rounding could flip a tile.
            // Four tiles a cell let the pattern run on into the next wall.
            var shade = (int)((centre.X + centre.Z + 1.1f) * 4) % 2 * 0.16f;
            face.Face(new(centre.X, centre.Z, -0.01f), 0.25f, 0.25f, palette.Dado.Lighter(shade));
        }

        theme.WallFace(face);
        return face;
    }

    static void Window(Shapes face, PlacePalette palette)
    {
        // The frame's front is at -0.07. The panes at -0.075 and the curtains at -0.09 lie before
        // it in that order, and the gaps between panes leave the frame visible as bars.
        face.Box(new(0, 1.5f, -0.03f), new(0.8f, 0.76f, 0.08f), Paints.Chalk)
            .Box(new(0, 1.12f, -0.08f), new(0.9f, 0.06f, 0.18f), palette.Trim);
        foreach (var side in face.BothSides())
        {
            side.Face(new(0.18f, 1.35f, -0.075f), 0.3f, 0.28f, Paints.Pane.Lighter(0.3f))
                .Face(new(0.18f, 1.67f, -0.075f), 0.3f, 0.28f, Paints.Pane);
            side.At(0.38f, 1.86f, -0.09f).Prism([new(0, 0), new(-0.26f, 0), new(0, -0.5f)], 0.02f, palette.Accent);
        }
    }

    static void Shelves(Shapes face)
    {
        // Both shelves hang above the dado, which ends at 1. Jar and lid are at most 0.23 + 0.04 =
        // 0.27 tall, which fits the 0.35 below the upper board.
        foreach (var (level, y) in new[] { 1.16f, 1.56f }.Index())
        {
            face.Block(new(0, y - 0.05f, -0.12f), new(0.9f, 0.05f, 0.24f), Paints.Oak);
            // Three jars stand below and four above. The upper row is 0.2 apart, so jars 0.16 wide
            // don't touch.
            foreach (var (index, x) in Flats.Steps(0.8f, 3 + level))
            {
                var height = 0.17f + (index + level) % 2 * 0.06f;
                face.Cylinder(new(x, y, -0.13f), 0.08f, height, Paints.Bright[(index + level * 2) % 6], sides: 8)
                    .Cylinder(new(x, y + height, -0.13f), 0.07f, 0.04f, Paints.Chalk, sides: 8);
            }
        }
    }

    static void Gate(Spot spot, PlacePalette palette)
    {
        spot.Solid.Tile(new(0, 0.01f, 0), 0.76f, 0.8f, palette.Accent)
            .Tile(new(0, 0.02f, 0), 0.54f, 0.58f, palette.Accent.Lighter(0.35f));
        // The posts straddle the cell's side edges, which leaves the mat free between them. Each
        // lamp reaches down to 0.65 and so rests in its post's top at 0.66.
        foreach (var x in (float[])[-0.52f, 0.52f])
        {
            spot.Solid.Block(new(x, 0, 0), new(0.2f, 0.66f, 0.3f), palette.Trim, 0.04f);
            spot.Glowing.Sphere(new(x, 0.76f, 0), 0.11f, Paints.Lamplight, 8);
        }
    }

    static void Cabinet(Shapes shapes, PlacePalette palette)
    {
        // The worktop ends at 0.55 + 0.08 = 0.63, the height at which Dressing sets the groceries.
        shapes.Block(new(0, 0, 0.14f), new(0.94f, 0.55f, 0.7f), palette.Cabinet)
            .Block(new(0, 0.55f, 0.11f), new(1, 0.08f, 0.78f), Paints.Pine.Lighter(0.25f), 0.025f);
        foreach (var side in shapes.BothSides())
        {
            side.Box(new(0.225f, 0.29f, -0.22f), new(0.39f, 0.4f, 0.03f), palette.Cabinet.Lighter(0.22f))
                .Box(new(0.09f, 0.36f, -0.25f), new(0.04f, 0.12f, 0.03f), Paints.Yellow);
        }
    }
}
