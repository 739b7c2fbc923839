/*
 * Walks the map's pieces by kind and adds what depends on a piece's running index or on its
 * neighbours, then caps the tall walls as two whole runs. Cells come from the site's footprint,
 * and shapes are placed in frames of its origin. Several offsets repeat measures of WallPieces and
 * TerracePieces, so a change there must be matched here.
 */
namespace Simmer.Content;

/// <summary>What keeps a map's repeated pieces from looking alike: guests, things on cabinets, the eaves.</summary>
public static class Dressing
{
    public static void Add(Site site, PlaceTheme theme)
    {
        // A lookup gives an empty sequence for a kind that the map lacks, so these loops then add
        // nothing.
        var pieces = site.Footprint.Pieces;
        foreach (var (index, (x, z, yaw)) in pieces[WallKind.Cabinet].Index())
            Groceries.Nth(site.Origin.At(x, 0, z, yaw).At(0, 0.63f, 0.06f), index);

        foreach (var (index, (x, z, yaw)) in pieces[WallKind.Seat].Index())
        {
            // The way the chair looks: yaw 0 gives (0, 0, -1) and yaw 180 gives (0, 0, 1). The
            // guest moves DrawnUp along it, as the chair does, and the cover goes one whole cell
            // along it, onto the table.
            var ahead = Vector3.Transform(-Vector3.UnitZ, Angles.FromEuler(new(0, yaw, 0)));
            var seat = new Vector3(x, TerracePieces.SeatTop, z) + ahead * TerracePieces.DrawnUp;
            site.SeatGuest(index, seat, yaw);
            TerracePieces.Cover(site.Origin.At(x + ahead.X, 0, z + ahead.Z, yaw));
        }

        foreach (var (index, (x, z, yaw)) in pieces[WallKind.Plain].Index())
            WallHangings.Nth(site.Origin.Solid.At(x, 0, z, yaw: yaw).At(0, 0, -0.5f), index);

        foreach (var (x, z, _) in pieces[WallKind.Table])
        {
            TerracePieces.Posy(site.Origin.At(x, 0, z));
            TerracePieces.Rug(site.Origin.Solid.At(x, 0, z), theme.Palette);
        }

        // At 0.01 the marks lie just above the highest floor inlay, which is at 2 * 0.004 = 0.008.
        foreach (var (x, z, _) in site.Footprint.Stations) MarkOut(site.Origin.Solid.At(x, 0.01f, z), theme.Palette);
        TopWalls(site, theme);
    }

    /// <summary>Corner marks show where a station will stand; it covers them once it is built.</summary>
    static void MarkOut(Shapes floor, PlacePalette palette)
    {
        var paint = Color.Lerp(palette.DarkTile, palette.Dado, 0.5f);
        // Two strips a side, each from 0.12 to 0.36 off the middle, leave a gap between them and
        // meet the next side's strips at the corners.
        foreach (var side in floor.Around(4, 0.33f))
            foreach (var x in (float[])[-0.24f, 0.24f]) side.Tile(new(x, 0, 0), 0.24f, 0.06f, paint);
    }

    static void TopWalls(Site site, PlaceTheme theme)
    {
        WallKind[] tall = [WallKind.Plain, WallKind.Window, WallKind.Shelves];
        var walls = tall.SelectMany(kind => site.Footprint.Pieces[kind]).ToList();
        // Cells run towards -z, hence the minus. With walls up to x = 6, the back eaves are 6.2
        // long about x = 3.4 and end at 6.5, the outer edge of the last cell. A map without tall
        // walls would make Max throw.
        float across = walls.Max(wall => wall.X), along = -walls.Min(wall => wall.Z);
        var top = WallPieces.Height + 0.1f;

        // Set well back, since the camera looks down and an overhang would hide the windows.
        theme.Eaves(site.Origin.At(0.4f + across / 2, top, -0.2f), across + 0.2f);
        theme.Eaves(site.Origin.At(0.2f, top, -0.4f - along / 2, yaw: -90), along + 0.2f);
        WallPieces.Post(site.Origin.Solid.At(across + 0.5f, 0, -0.35f), theme.Palette);
        WallPieces.Post(site.Origin.Solid.At(0.35f, 0, -along - 0.5f), theme.Palette);
        Signs.Restaurant(site.Origin.At(0.55f, top + 0.25f, -0.7f, yaw: -33), theme.Palette, site.Stage);
    }
}
