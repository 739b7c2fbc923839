/*
 * Gives a dusk quay its look by overriding PlaceTheme, with lamplit parts drawn as Glowing and
 * soft light drawn as Effect. Surround works out the edges of the quay, has Quay lay the water,
 * paving and piles, then adds houses, lamps, the lighthouse and boats around them. WaterLevel ties
 * it together: sea, piles, boats and the lighthouse's foot all start from it, while the paved quay
 * is the raised ground. Builders that take a Spot work around their own origin; Quay and
 * Lighthouse take the Site because they place several things.
 */
namespace Simmer.Content;

/// <summary>The sixth restaurant: a quay at dusk, with lights on the water.</summary>
public sealed class HarborTheme : PlaceTheme
{
    const float WaterLevel = -0.7f, QuayBack = 2.2f, QuayLeft = -1.6f;

    static readonly Color Navy = 0x35508C, Brass = 0xF2BE5A, Rope = 0xEBD3A0;
    static readonly Color[] Fronts = [0xD9644F, 0xF2BE5A, 0x5C9CC9, 0x6FB59A];

    public override string Name => "harbor";

    public override PlacePalette Palette { get; } = new(
        Wall: 0xFFF1D8, Dado: 0x5282CC, Trim: Navy, Accent: 0xD9484F, Cabinet: 0x9A5A3C,
        LightTile: 0xFFF3DC, DarkTile: 0xF8E8C8, Terrace: 0xC98A58, Border: 0xA07C62);

    /// <summary>The lamps keep the kitchen bright; dusk is painted into the colours outside it.</summary>
    public override Lighting Light() => new()
    {
        SunDirection = Vector3.Normalize(new(0.45f, -1, 0.6f)),
        Sun = 0xFFE6B8,
        Sky = 0xE2DCF4,
        Ground = 0xD8B0A8,
        Background = 0x2B3A78,
    };

    /// <summary>
    /// Only the body colour depends on odd; the cut corners keep one colour, so they match where
    /// tiles meet.
    /// </summary>
    public override void KitchenTile(Shapes floor, bool odd) =>
        FloorTiles.Cornered(floor, odd ? Palette.DarkTile : Palette.LightTile, Palette.Dado.Lighter(0.15f), cut: 0.15f);

    public override void WallFace(Shapes wall)
    {
        foreach (var y in (float[])[1.16f, 1.28f]) wall.Face(new(0, y, -0.005f), 1, 0.05f, Navy);
    }

    public override void Fence(Spot spot)
    {
        spot.Solid.Cylinder(Vector3.Zero, 0.08f, 0.5f, Navy, sides: 8).Sphere(new(0, 0.54f, 0), 0.09f, Brass, 7);
        foreach (var side in spot.Solid.BothSides())
        {
            // The rope falls from its post to its lowest point at 0.52, just past the segment's
            // edge at 0.5, so it overlaps the neighbour's rope and the sag lies midway between
            // posts.
            foreach (var y in (float[])[0.42f, 0.24f])
                side.Tube([new(0, y, 0), new(0.25f, y - 0.07f, 0), new(0.52f, y - 0.09f, 0)], 0.03f, Rope, 5, 2);
        }
    }

    public override void Planter(Spot spot)
    {
        StreetFurniture.Barrel(spot);
        // The light stands from 0.63 to 0.87, where the cap begins, and the halo is centred within
        // that height; move all three together.
        spot.Glowing.Cylinder(new(0, 0.63f, 0), 0.11f, 0.24f, Paints.Lamplight, sides: 6);
        spot.Solid.Cone(new(0, 0.87f, 0), 0.14f, 0, 0.12f, Navy, 6);
        Canopies.Halo(spot.Effect, new(0, 0.72f, 0), 0.5f, 0xFFD27A);
    }

    public override void Eaves(Spot spot, float length)
    {
        Canopies.Awning(spot.Solid.At(0, 0.3f, 0.15f), length, 0.55f, Navy);
        Canopies.Swags(spot.At(0, 0.02f, -0.42f), length, Paints.Yellow, Paints.Lamplight);
    }

    public override void Surround(Site site)
    {
        // Here right and front mean the edges of the quay, 1.9 and 1.3 beyond the restaurant's. An
        // offset of right + 1.3 therefore lies over water.
        var (right, front) = (site.Right + 1.9f, site.Front - 1.3f);
        Quay(site, right, front);
        // Four houses use the four entries of Fronts by index. The second colour is two places
        // along, wrapping round: house 0 takes entry 2 and house 3 takes entry 1, so it never
        // equals the first. Changing the number of houses affects both lookups.
        Houses.Row(site, -3, -9.6f, -90, 4, (spot, index) =>
            Houses.Shop(spot, index, Fronts[index].Darker(0.25f), 0x444C7C, Fronts[(index + 2) % 4], lit: true));
        site.Plant(StreetFurniture.LitLamp, (QuayLeft, 1.7f), (2.4f, 1.8f), (7.4f, 1.8f), (-1.7f, -5));
        // The strings end at the same x and z as three of the lamps planted above, so a lamp and
        // its string must move together.
        Canopies.Lights(site.Origin, new(QuayLeft, 2.1f, 1.7f), new(2.4f, 2.1f, 1.8f), Paints.Bright);
        Canopies.Lights(site.Origin, new(2.4f, 2.1f, 1.8f), new(7.4f, 2.1f, 1.8f), Paints.Bright);
        site.Put(StreetFurniture.LitLamp, right - 0.4f, front + 0.4f, scale: 0.8f);
        site.Put(StreetFurniture.Crates, right - 6.4f, front + 0.45f, scale: 0.7f);
        site.Put(StreetFurniture.Cat, right - 4.8f, front + 0.4f, yaw: -20);
        site.Put(Signs.MenuBoard, right - 1, front + 2.2f, yaw: -40);
        Lighthouse(site, new(3.3f, WaterLevel, 5.3f));
        site.Animate(spot => Vehicles.Trawler(spot, Paints.Red), new(7.2f, WaterLevel, 4.6f), Courses.Bob(yaw: -80));
        site.Animate(spot => Vehicles.Sailboat(spot, Paints.Mint), new(0.3f, WaterLevel, 5.4f), Courses.Bob(60, 1));
        site.Animate(spot => Vehicles.Trawler(spot, Paints.Blue), new(right + 1.3f, WaterLevel, front + 5),
            Courses.Bob(yaw: 0, phase: 2));
        site.Animate(spot => Vehicles.Rowboat(spot, Paints.Yellow), new(right - 7.5f, WaterLevel, front - 0.9f),
            Courses.Bob(yaw: 85, phase: 4));
    }

    static void Quay(Site site, float right, float front)
    {
        var quay = new Area(Right: right, Near: front, Back: QuayBack + 0.4f);
        // The blend grows with z and falls with x, so the glow runs slantwise. At x 0 it is plain
        // blue up to z 1 and fully pink from z 17; Clamp holds it there beyond those points.
        site.Spread(new(-18, 24, -26, 22), (x, z) => site.Origin.Vary(
            Color.Lerp(0x2A4A9A, 0xC96F9C, Math.Clamp((z - x * 0.6f - 1) / 16, 0, 1)), 0.02f), WaterLevel);
        Waters.Glints(site, new(), WaterLevel, new Color(1, 0.8f, 0.6f, 0.5f));
        site.Pave(quay, 0x767CA4, new(0.8f, 0.5f), 0.12f);
        // The block rises 0.64 from the water at -0.7 to -0.06, staying just under the paving.
        site.Origin.Solid.Block(quay.Centre(WaterLevel), new(quay.Width, 0.64f, quay.Depth), 0x6A6488);
        for (var step = 0.2f; step < 20; step += 1.5f)
        {
            // Min stops this row at the quay's back edge once step exceeds its depth; the other
            // row runs left along the front.
            site.Put(Pile, right, front + MathF.Min(step, quay.Depth), y: WaterLevel);
            site.Put(Pile, right - step - 1, front, y: WaterLevel);
        }
    }

    /// <summary>
    /// At 1 high and set at -0.7, a pile stands 0.3 above the quay. The disc is raised 0.005 so
    /// that it does not flicker against the pile's own top.
    /// </summary>
    static void Pile(Spot spot) => spot.Solid
        .Cylinder(Vector3.Zero, 0.15f, 1, Paints.Bark, sides: 8)
        .Cylinder(new(0, 0.78f, 0), 0.17f, 0.1f, Rope, sides: 8)
        .Disc(new(0, 1.005f, 0), 0.12f, Paints.Pine, sides: 8);

    internal static void Tower(Spot spot)
    {
        // The first At turns and the second then moves 0.7 along the turned z, which sets the
        // rocks in a ring. Uneven angles keep it natural.
        foreach (var yaw in (float[])[0, 75, 150, 220, 290])
            Greenery.Rock(spot.At(0, 0, 0, yaw).At(0, 0, 0.7f).Scaled(1.6f), 0x7A7498);
        for (var band = 0; band < 4; band++)
        {
            // Each band's top radius is the next one's bottom radius, such as 0.62, so the taper
            // is unbroken. Four bands of 0.55 end at 2.5, where the gallery begins.
            spot.Solid.Cone(new(0, 0.3f + band * 0.55f, 0), 0.68f - band * 0.06f, 0.62f - band * 0.06f, 0.55f,
                band % 2 == 0 ? Paints.Chalk : Paints.Red);
        }

        spot.Solid.Cylinder(new(0, 2.5f, 0), 0.62f, 0.1f, Navy).Cone(new(0, 3.05f, 0), 0.45f, 0, 0.4f, Paints.Red);
        spot.Glowing.Cylinder(new(0, 2.6f, 0), 0.32f, 0.45f, Paints.Lamplight, sides: 8);
    }

    static void Lighthouse(Site site, Vector3 foot)
    {
        Tower(site.Origin.At(foot.X, foot.Y, foot.Z));
        // The beam is a flat sheet widening from 0.3 to 2.1 over 5 units while its alpha falls
        // from 0.6 to 0. A circle of radius 0 turns it on the spot, at 2.8, within the lamp's
        // height. It is animated apart from the tower, which stands still.
        site.Animate(beam => beam.Effect.Sheet(2, 2, (end, side) => beam.Effect.Corner(
                new((side - 0.5f) * (0.3f + end * 1.8f), 0, 0.3f + end * 5), Vector3.UnitY,
                Paints.Lamplight.WithAlpha(0.6f - end * 0.6f))),
            foot + new Vector3(0, 2.8f, 0), Courses.Circle(0, 30));
    }
}
