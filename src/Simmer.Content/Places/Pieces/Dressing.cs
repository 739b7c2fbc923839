namespace Simmer.Content;

/// <summary>What keeps a map's repeated pieces from looking alike: guests, things on cabinets, the eaves.</summary>
public static class Dressing
{
    public static void Add(Site site, PlaceTheme theme)
    {
        var pieces = site.Footprint.Pieces;
        foreach (var (index, (x, z, yaw)) in pieces[WallKind.Cabinet].Index())
            Groceries.Nth(site.Origin.At(x, 0, z, yaw).At(0, 0.63f, 0.06f), index);

        foreach (var (index, (x, z, yaw)) in pieces[WallKind.Seat].Index())
        {
            var ahead = Vector3.Transform(-Vector3.UnitZ, Angles.FromEuler(new(0, yaw, 0)));
            var seat = new Vector3(x, TerracePieces.SeatTop, z) + ahead * TerracePieces.DrawnUp;
            site.Animate(Townsfolk.Seated, seat, Courses.Nod(yaw, index * 1.7f));
            TerracePieces.Cover(site.Origin.At(x + ahead.X, 0, z + ahead.Z, yaw));
        }

        TopWalls(site, theme);
    }

    static void TopWalls(Site site, PlaceTheme theme)
    {
        WallKind[] tall = [WallKind.Plain, WallKind.Window, WallKind.Shelves];
        var walls = tall.SelectMany(kind => site.Footprint.Pieces[kind]).ToList();
        float across = walls.Max(wall => wall.X), along = -walls.Min(wall => wall.Z);
        var top = WallPieces.Height + 0.1f;
        theme.Eaves(site.Origin.At(0.5f + across / 2, top, -0.35f), across);
        theme.Eaves(site.Origin.At(0.35f, top, -0.5f - along / 2, yaw: -90), along);
        WallPieces.Post(site.Origin.Solid.At(across + 0.5f, 0, -0.35f), theme.Palette);
        WallPieces.Post(site.Origin.Solid.At(0.35f, 0, -along - 0.5f), theme.Palette);
        Signs.Restaurant(site.Origin.At(0.35f, top + 0.15f, -along / 2, yaw: -90), theme.Palette, site.Stage);
    }
}
