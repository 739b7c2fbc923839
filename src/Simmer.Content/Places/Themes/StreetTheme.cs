/*
 * Dresses a restaurant as a sunny street corner and builds the two roads that meet there. The
 * overrides for tiles, wall faces, fences, planters and eaves draw one piece into the frame they
 * receive. Surround works out the corner of the pavement once and hands it to Roads, Pavements and
 * Traffic, so that kerbs, street furniture and vehicles line up without shared state. Roads draws
 * both arms with the same Road method, mirroring the second.
 */
namespace Simmer.Content;

/// <summary>The first restaurant: a sunny town corner among small shops.</summary>
public sealed class StreetTheme : PlaceTheme
{
    /// <summary>
    /// The pavement lies at 0 and the road below it. Kerbs, markings and vehicles start from this
    /// level, and the lanes in Traffic are set out for a width of 3.4.
    /// </summary>
    const float RoadLevel = -0.16f, RoadWidth = 3.4f;

    /// <summary>
    /// Shop reads these three arrays with one index modulo 5, so none may become shorter than five.
    /// </summary>
    static readonly Color[] Fronts = [0xFFD98A, 0xF7A593, 0x9FDCCB, 0xFFF0D4, 0xA9C8F2];
    static readonly Color[] Roofs = [0xE06A4C, 0x5B86B8, 0xE8894C, 0x4FA596, 0xD9584F];
    static readonly Color[] Awnings = [0x3FAE7C, 0x4A90DC, 0xF276A0, 0xFF9440, 0xF2B632];

    public override string Name => "street";

    public override int Stages => 4;

    public override PlacePalette Palette { get; } = new(
        Wall: 0xFFF3DA, Dado: 0x4FC2B4, Trim: 0xE0664A, Accent: 0xEE5548, Cabinet: 0x6FA8DC,
        LightTile: 0xFFF6E2, DarkTile: 0xF6D9AE, Terrace: 0xDDA066, Border: 0xE3A07E);

    public override Lighting Light() => new()
    {
        SunDirection = Vector3.Normalize(new(0.5f, -1, 0.55f)),
        Ground = 0xEED8C0,
    };

    public override void KitchenTile(Shapes floor, bool odd) =>
        FloorTiles.Glazed(floor, odd ? Palette.DarkTile : Palette.LightTile);

    public override void WallFace(Shapes wall)
    {
        foreach (var (_, x) in Flats.Steps(1, 3)) wall.Face(new(x, 1.58f, -0.005f), 0.14f, 1.04f, 0xFFE6BC);
    }

    public override void Fence(Spot spot)
    {
        // The rails are 0.05 deep and the pickets 0.08, so the pickets stand out on both sides.
        spot.Solid.Block(new(0, 0.14f, 0), new(1, 0.06f, 0.05f), Paints.Chalk)
            .Block(new(0, 0.34f, 0), new(1, 0.06f, 0.05f), Paints.Chalk);
        foreach (var (_, x) in Flats.Steps(1, 4))
        {
            // The outline goes once round a picket 0.15 wide, with straight sides up to 0.47 and a
            // point at 0.56.
            spot.Solid.At(x, 0, 0).Prism(
                [new(-0.075f, 0), new(0.075f, 0), new(0.075f, 0.47f), new(0, 0.56f), new(-0.075f, 0.47f)], 0.08f,
                Paints.Chalk);
        }
    }

    public override void Planter(Spot spot) => Greenery.FloweringBush(Greenery.Pot(spot, Paints.Clay), Paints.Pink);

    public override void Eaves(Spot spot, float length) =>
        Canopies.Awning(spot.Solid.At(0, 0.3f, 0.15f), length, 0.62f, Palette.Accent);

    public override void Surround(Site site)
    {
        // These two mark the corner of the pavement, set off from the site's own Right and Front.
        // Pavements uses both pairs: this one for things near the kerb, the site's for things
        // closer to the restaurant.
        var (right, front) = (site.Right + 1.7f, site.Front - 1.5f);
        site.Pave(new(Right: right, Near: front), 0xEBDCC6, new(0.9f, 0.6f));
        Roads(site, right, front);
        Houses.Row(site, -1.1f, 3.7f, 0, 5, Shop);
        Houses.Row(site, -3.1f, -9.3f, -90, 4, (spot, index) => Shop(spot, index + 1));
        site.Plant(Greenery.Tree, (-2.3f, 2.7f), (-4.2f, 3.9f), (-4.6f, 6.2f), (-6.6f, 4.2f), (-7, 7), (-4.4f, 8.6f));
        Pavements(site, right, front);
        Traffic(site, right, front);
    }

    static void Shop(Spot spot, int index) =>
        Houses.Shop(spot, index, Fronts[index % 5], Roofs[index % 5], Awnings[index % 5]);

    static void Roads(Site site, float right, float front)
    {
        Color asphalt = 0x7C849C;
        var road = site.Origin.Solid.At(0, RoadLevel, 0);
        // The first sheet of asphalt begins at the right edge and the second stops there, so they
        // meet without overlapping.
        site.Pave(new(Left: right), asphalt, new(3, 3), 0.01f, RoadLevel);
        site.Pave(new(Right: right, Back: front), asphalt, new(3, 3), 0.01f, RoadLevel);
        // Both arms start at the corner and lead away from it. The second is turned by 90 degrees
        // and flipped in z, so that Road can build it as if it ran along +z.
        foreach (var corner in new[] { road.At(right, 0, front), road.At(right, 0, front, yaw: 90).Scaled(1, 1, -1) })
            Road(corner);

        // The land across the road begins one RoadWidth out, on the line where Road puts its far
        // kerb.
        var across = new Area(Left: right + RoadWidth, Near: front);
        site.Pave(across, 0xEBDCC6, new(0.9f, 0.6f));
        site.Pave(new(Right: right, Back: front - RoadWidth), 0xEBDCC6, new(0.9f, 0.6f));
    }

    /// <summary>Kerbs, crossing and centre line of a road that runs along +z, with its near kerb on x = 0.</summary>
    static void Road(Shapes road)
    {
        for (var z = 0; z < 24; z++)
        {
            // A kerb is 0.15 high on a road 0.16 down, so its top stays 0.01 under the pavement.
            foreach (var x in (float[])[0, RoadWidth])
                road.Block(new(x, 0, z + 0.4f), new(0.2f, 0.15f, 1), z % 2 == 0 ? 0xF4F0E8 : 0xE2DED6);
            // Odd z from 3 to 23 gives dashes one unit long with equal gaps. Leaving out z = 1
            // keeps the line off the crossing, whose stripes cover z from 0.45 to 1.75.
            if (z > 1 && z % 2 == 1) road.Tile(new(RoadWidth / 2, 0.01f, z), 0.1f, 1, 0xFFE08A);
        }

        foreach (var (_, x) in Flats.Steps(RoadWidth - 0.4f, 5))
            road.Tile(new(RoadWidth / 2 + x, 0.01f, 1.1f), 0.34f, 1.3f, Paints.Chalk);
        road.Disc(new(0.9f, 0.01f, 3.2f), 0.32f, 0x69718A).Disc(new(0.9f, 0.02f, 3.2f), 0.24f, 0x8A92A8);
    }

    static void Pavements(Site site, float right, float front)
    {
        site.Put(StreetFurniture.TrafficLight, right - 0.4f, front + 0.4f, yaw: -30);
        site.Put(StreetFurniture.Hydrant, right - 0.3f, front + 2.7f);
        site.Put(Signs.MenuBoard, site.Right + 0.9f, site.Front + 0.5f, yaw: -40);
        site.Put(StreetFurniture.Postbox, site.Right - 4.6f, front + 0.4f);
        site.Put(Vehicles.Bicycle, site.Right - 3, site.Front - 0.7f, yaw: 90);
        site.Put(StreetFurniture.Cat, site.Right - 1.6f, site.Front - 0.8f, yaw: -20);
        site.Put(StreetFurniture.TakenBench, -2.5f, -4.2f, yaw: -90);
        site.Plant(StreetFurniture.Lamp, (0.4f, 2.2f), (5.2f, 2.2f), (-1.8f, -5.8f));
        // The ends hang at the x and z of the first two lamps above, so a lamp that moves must
        // take its end along.
        Canopies.Bunting(site.Origin, new(0.4f, 2.1f, 2.2f), new(5.2f, 2.1f, 2.2f));
        site.Plant(Greenery.Tree, (-1.6f, site.Front + 0.5f), (site.Right + 0.6f, 2));
        site.Plant(spot => StreetFurniture.Bird(spot, 0xA9B4CC), (site.Right + 0.4f, front + 0.5f),
            (site.Right - 0.2f, front + 0.7f));
    }

    static void Traffic(Site site, float right, float front)
    {
        // The X of along is replaced before use, so just its height and z count. The taxi's lane
        // lies 0.9 from the kerb and the van's 2.5, on either side of the centre line at 1.7.
        Vector3 up = new(right + 0.9f, RoadLevel, front - 14), along = new(-12, RoadLevel, front - 0.9f);
        // The three vehicles share the distance 36 and the value 3. Changing either for one of
        // them upsets the timing that the heads set up at the crossing.
        site.Animate(Vehicles.Taxi, up, Courses.Travel(new(0, 0, 36), 3, head: 0.42f));
        site.Animate(spot => Vehicles.Van(spot, Paints.Mint), up + new Vector3(1.6f, 0, 36),
            Courses.Travel(new(0, 0, -36), 3, head: 0.5f));

        // One lap takes as long on either road, so this car always finds the crossing clear.
        site.Animate(spot => Vehicles.Car(spot, Paints.Red), along with { X = right - 14 },
            Courses.Travel(new(36, 0, 0), 3, head: 0.12f));
        // Both walkers follow the same stroll; different heads and a small step in z keep them
        // from walking inside one another.
        site.Animate(Townsfolk.Standing, new(-2, 0, 2.75f), Courses.Stroll(new(16, 0, 0), 0.05f));
        site.Animate(Townsfolk.WithBalloon, new(-2, 0, 2.6f), Courses.Stroll(new(16, 0, 0), 0.3f));
    }
}
