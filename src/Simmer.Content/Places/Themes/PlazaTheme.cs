/*
 * Dresses a restaurant as a paved southern square, from its palette and light to the scenery
 * around it. The overrides for tiles, wall faces, fences, planters and eaves each draw one piece
 * into the frame they are handed, while Surround lays out the neighbourhood on the site. House and
 * Rosette are helpers that Surround passes on inside callbacks. The colours are fixed at
 * construction, so the methods share no changing state and need no order among themselves.
 */
namespace Simmer.Content;

/// <summary>The fourth restaurant: a southern square with a fountain, a market and lemon trees.</summary>
public sealed class PlazaTheme : PlaceTheme
{
    static readonly Color Cobalt = 0x3F7FD0, Terracotta = 0xDE7546;
    static readonly Color[] Fronts = [0xFFF6E4, 0xFFD27A, 0xF9B79A, 0xFFE9B8];

    public override string Name => "plaza";

    public override bool PavedTerrace => true;

    public override PlacePalette Palette { get; } = new(
        Wall: 0xFFE3A3, Dado: 0x5C9CE0, Trim: 0xFFF6E4, Accent: 0x3FA66B, Cabinet: Cobalt,
        LightTile: 0xFFF8EA, DarkTile: 0xB4D0F2, Terrace: 0xEBA57A, Border: 0xF6EBD8);

    public override Lighting Light() => new()
    {
        SunDirection = Vector3.Normalize(new(0.35f, -1, 0.65f)),
        Sun = 0xFFF2D4,
        Ground = 0xF0D4B0,
    };

    public override void KitchenTile(Shapes floor, bool odd)
    {
        if (odd) FloorTiles.Majolica(floor, Palette.LightTile, Palette.DarkTile, heart: 0xFFD970);
        else FloorTiles.Cornered(floor, Palette.LightTile, Palette.DarkTile, cut: 0.2f);
    }

    public override void WallFace(Shapes wall)
    {
        // The band sits at z -0.005 and the dots at -0.01, so that the layers do not share a plane
        // and flicker.
        wall.Face(new(0, 1.16f, -0.005f), 1, 0.2f, Paints.Chalk);
        foreach (var (_, x) in Flats.Steps(1, 4)) wall.Dot(new(x, 1.16f, -0.01f), 0.085f, Cobalt, sides: 4);
    }

    public override void Fence(Spot spot)
    {
        // The lower rail ends at 0.08, where the balusters start, and they rise 0.34 to meet the
        // upper rail at 0.42. Change one of these heights and the others must follow.
        spot.Solid.Block(Vector3.Zero, new(1, 0.08f, 0.26f), Palette.Trim)
            .Block(new(0, 0.42f, 0), new(1, 0.08f, 0.24f), Palette.Trim);
        foreach (var (_, x) in Flats.Steps(1, 4))
        {
            spot.Solid.At(x, 0.08f, 0)
                .Lathe([new(0.05f, 0), new(0.095f, 0.1f), new(0.045f, 0.26f), new(0.06f, 0.34f)], Palette.Trim, 7);
        }
    }

    public override void Planter(Spot spot) =>
        Greenery.Citrus(Greenery.Pot(spot, Terracotta).At(0, -0.25f, 0).Scaled(0.62f), Paints.Yellow);

    public override void Eaves(Spot spot, float length)
    {
        Houses.Roof(spot, length, 0.3f, 0.1f, Terracotta);
        // The cast drops the fraction: a length of 7 asks for two clusters of flowers, and one
        // below 3.2 asks for none.
        foreach (var (_, x) in Flats.Steps(length, (int)(length / 3.2f)))
        {
            for (var i = 0; i < 12; i++)
            {
                // The remainder spreads the twelve balls over three depths, -0.4, -0.3 and -0.2.
                Vector3 at = new(x + spot.Between(-0.55f, 0.55f), spot.Between(-0.15f, 0.22f), i % 3 * 0.1f - 0.4f);
                spot.Solid.Sphere(at, spot.Between(0.1f, 0.17f), spot.Pick(0xE8489C, 0xF773B4, Paints.Leaf), 6);
            }
        }
    }

    public override void Surround(Site site)
    {
        // Places built from right and front move with the size of the site; those given as plain
        // numbers stay where they are.
        var (right, front) = (site.Right, site.Front);
        site.Pave(new(), 0xF0D9B2, new(0.7f, 0.5f), 0.11f);
        // The rosette, the fountain and the balloon walker share the centre (2.4, 4.4), so move
        // the three together.
        site.Put(spot => Rosette(spot, 2.9f), 2.4f, 4.4f);
        Waters.Fountain(site, 2.4f, 4.4f);
        Houses.Row(site, -4.6f, 8, 0, 5, House);
        // Adding one gives houses with equal indexes in the two rows different fronts.
        Houses.Row(site, -3.6f, -9.5f, -90, 5, (spot, index) => House(spot, index + 1));
        site.Plant(Greenery.Cypress, (-2.4f, 6.6f), (-2.6f, 2.4f), (6.4f, 6.4f), (-2.6f, -4.4f), (-1.5f, front + 1));
        site.Put(spot => StreetFurniture.MarketStall(spot, Paints.Red), 6.6f, 3, yaw: -10);
        site.Put(spot => TerracePieces.CafeSet(spot, Paints.Yellow), right + 3.4f, front + 4, yaw: -30);
        site.Put(spot => TerracePieces.CafeSet(spot, Cobalt), right - 6, front - 2.6f, yaw: -20);
        site.Put(Vehicles.Bicycle, right - 2.6f, front - 0.7f, yaw: 90);
        site.Put(Signs.MenuBoard, right + 0.9f, front - 0.7f, yaw: -40);
        site.Plant(StreetFurniture.Lamp, (-1.2f, 2.6f), (-1.6f, -3));
        // The ends repeat the x and z of the two lamps planted just above.
        Canopies.Bunting(site.Origin, new(-1.2f, 2.2f, 2.6f), new(-1.6f, 2.2f, -3));
        site.Plant(spot => StreetFurniture.Bird(spot, Paints.Chalk), (right + 2.2f, front + 0.6f),
            (right + 1.9f, front + 0.1f), (4.8f, 3.2f));
        site.Animate(Townsfolk.WithBalloon, new(2.4f, 0, 4.4f), Courses.Circle(2.45f, 14));
        site.Animate(Townsfolk.Standing, new(-6, 0, front - 1.3f), Courses.Stroll(new(right + 14, 0, 0), 0.4f));
    }

    static void House(Spot spot, int index) =>
        Houses.Shop(spot, index, Fronts[index % 4], Terracotta, index % 2 == 0 ? Cobalt : 0x3FA66B);

    /// <summary>A sunburst laid into the paving.</summary>
    static void Rosette(Spot spot, float radius)
    {
        // Heights climb from 0.01 over 0.016 to the rays at 0.022 and 0.026, which keeps the
        // overlapping flat layers apart.
        spot.Solid.Disc(new(0, 0.01f, 0), radius, 0xE39A6C, sides: 32)
            .Disc(new(0, 0.016f, 0), radius - 0.18f, 0xFBEED6, sides: 32);
        // At a radius of 2.9 a ray is centred 1.45 out and reaches at most 1.16 further, so it
        // ends by 2.61, inside the pale disc of 2.72.
        foreach (var (index, ray) in spot.Solid.Around(16, radius * 0.5f, 0.022f).Index())
        {
            ray.At(0, index % 2 * 0.004f, 0).Scaled(0.2f, 1, 1)
                .Disc(Vector3.Zero, radius * 0.4f, index % 2 == 0 ? 0x7FB0E4 : 0xF2BE66, sides: 4);
        }
    }
}
