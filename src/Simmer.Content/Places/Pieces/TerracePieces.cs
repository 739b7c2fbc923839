/*
 * Builds the terrace's furniture and what lies on it, from measures that other code shares.
 * WallPieces places Table and Chair as separate map pieces, Dressing adds Cover, Rug and Posy to
 * them, and CafeSet joins the same parts into one group. Frames agree on one rule: a sitter is at
 * +z and looks at -z, towards the table.
 */
namespace Simmer.Content;

/// <summary>The guests' tables and chairs.</summary>
public static class TerracePieces
{
    /// <summary>
    /// Guests, plates and vases are placed by these heights, so Table and Chair derive their top
    /// surfaces from them.
    /// </summary>
    public const float TableTop = 0.56f, SeatTop = 0.3f;

    /// <summary>How far a chair stands from the middle of its cell, towards its table.</summary>
    public const float DrawnUp = 0.2f;

    /// <summary>
    /// The cloth ends at 0.4 + 0.15 = 0.55, so the pale disc at TableTop lies 0.01 above it and the
    /// two don't flicker.
    /// </summary>
    public static void Table(Shapes shapes, Color cloth) => shapes
        .Cone(Vector3.Zero, 0.24f, 0.05f, 0.08f, Paints.Iron, 10)
        .Cylinder(Vector3.Zero, 0.05f, 0.45f, Paints.Iron, sides: 6)
        .Cone(new(0, 0.4f, 0), 0.53f, 0.5f, TableTop - 0.41f, cloth, 18)
        .Disc(new(0, TableTop, 0), 0.43f, Paints.Chalk, sides: 18);

    public static void Chair(Shapes shapes, Color cushion)
    {
        // The first yaw of 45 puts the legs under the corners. They reach 0.24, which is 0.03 into
        // the cushion, so no gap shows.
        foreach (var leg in shapes.Around(4, 0.24f, firstYaw: 45))
            leg.Block(Vector3.Zero, new(0.06f, 0.24f, 0.06f), Paints.Oak);
        foreach (var side in shapes.BothSides())
            side.Block(new(0.18f, 0.2f, 0.24f), new(0.06f, 0.4f, 0.05f), Paints.Oak);
        // The cushion starts at 0.21 and takes its thickness from SeatTop, so its upper side stays
        // level with the guests if that changes.
        shapes.Block(new(0, 0.21f, 0), new(0.48f, SeatTop - 0.21f, 0.48f), cushion, 0.04f)
            .Block(new(0, 0.46f, 0.25f), new(0.48f, 0.2f, 0.07f), Paints.Pine, 0.03f);
    }

    /// <summary>A plate and a drink for a guest who sits at +z.</summary>
    public static void Cover(Spot spot)
    {
        // The plate's rim reaches 0.25 + 0.17 = 0.42 from the middle, just inside the table's pale
        // disc of 0.43.
        var plate = spot.Solid.At(0, TableTop, 0.25f);
        plate.Cone(Vector3.Zero, 0.12f, 0.17f, 0.03f, 0xDDE8F2, 10)
            .Dome(new(0, 0.03f, 0), new(0.11f, 0.08f, 0.11f), spot.Pick(0xF5B942, 0xE8683C, 0xB5703C), 8)
            .Sphere(new(0.02f, 0.11f, 0), 0.035f, Paints.Leaf, 5)
            .Cone(new(0.24f, 0, -0.06f), 0.04f, 0.055f, 0.15f, spot.Pick(Paints.Bright), 7);
    }

    public static void Rug(Shapes shapes, PlacePalette palette) => shapes
        .Disc(new(0, 0.008f, 0), 0.95f, palette.LightTile, sides: 24)
        .Disc(new(0, 0.014f, 0), 0.86f, palette.Dado.Lighter(0.25f), sides: 24)
        .Disc(new(0, 0.02f, 0), 0.7f, palette.Dado.Lighter(0.55f), sides: 24);

    public static void Posy(Spot spot) => spot.Solid
        .Cone(new(0, TableTop, 0), 0.055f, 0.035f, 0.14f, Paints.Pane, 6)
        .Sphere(new(0, TableTop + 0.19f, 0), 0.065f, spot.Pick(Paints.Yellow, Paints.Pink), 6);

    /// <summary>A table for two under a parasol, for outside the fence, where it hides nobody.</summary>
    public static void CafeSet(Spot spot, Color color)
    {
        Table(spot.Solid, color);
        // Each turned frame has its guest at +z. The distance of 0.8 equals that on the terrace,
        // where a chair one cell away is drawn up by 0.2.
        foreach (var yaw in (float[])[-90, 90])
        {
            var side = spot.At(0, 0, 0, yaw);
            Chair(side.Solid.At(0, 0, 0.8f), color);
            Townsfolk.Seated(side.At(0, SeatTop, 0.8f));
            Cover(side);
        }

        Canopies.Parasol(spot.At(0, 0.3f, 0), color);
    }
}
