/*
 * Registers one map picture per restaurant, each a small scene on a round base. Register gives the
 * catalogue a callback for each name, and the callback wraps the matching builder in a template
 * for a rendered sprite. A builder lays the base first, with its top at height 0, then places
 * props by their distance from the centre, with -z as the front. The scenes share one camera
 * setting, so their sizes compare on the map.
 */
namespace Simmer.Content;

/// <summary>Each restaurant in miniature on a round base, photographed for the map.</summary>
static class Dioramas
{
    /// <summary>
    /// The picture's focus has radius 4.15, barely more than this, so a wider base needs a wider
    /// focus too.
    /// </summary>
    const float Radius = 4.1f;

    public static void Register(ResourceCatalog catalog)
    {
        Add("street", Street);
        Add("beach", Beach);
        Add("garden", Garden);
        Add("plaza", Plaza);
        Add("alpine", Alpine);
        Add("harbor", Harbor);

        // The name completes the sprite's path, so it must match what the map asks for. Each build
        // gets its own new(7), so adding props to one scene leaves the others unchanged.
        void Add(string name, Action<Spot> build) => catalog.AddSprite(branchLittleItem.PictureFolder + name, () =>
            new RenderedSprite(name, new(340, 320), Model.Template(model => build(new(model, new(7))), name))
            {
                View = new(27, 24, 0),
                Focus = (new(0, 1.45f, 0), 4.15f),
            });
    }

    /// <summary>
    /// The side rises from -0.55 to -0.15 and the top slab from -0.22 to 0. The overlap of 0.07
    /// leaves no gap between them, and the slab juts out by 0.06.
    /// </summary>
    static void Base(Spot spot, Color top, Color side) => spot.Solid
        .Cylinder(new(0, -0.55f, 0), Radius - 0.06f, 0.4f, side, 0.1f, 40)
        .Cylinder(new(0, -0.22f, 0), Radius, 0.22f, top, 0.08f, 40);

    static void Table(Spot spot, Color color)
    {
        spot.Solid.Cylinder(Vector3.Zero, 0.08f, 0.5f, Paints.Iron)
            .Cylinder(new(0, 0.5f, 0), 0.48f, 0.07f, Paints.Chalk, 0.03f);
        // A stool's inner edge is at 0.72 - 0.18 = 0.54, just clear of the table top's 0.48.
        foreach (var stool in spot.Solid.Around(3, 0.72f)) stool.Cylinder(Vector3.Zero, 0.18f, 0.3f, color, 0.05f);
        Canopies.Parasol(spot, color);
    }

    static void Street(Spot spot)
    {
        Base(spot, 0xE9DFCE, 0xA89A8A);
        Houses.Shop(spot.At(0.3f, 0, -0.6f), 0, 0xFFE2A8, 0xE2604A, Paints.Red);
        Greenery.Tree(spot.At(-2.7f, 0, 1.3f).Scaled(1.15f));
        Greenery.Bush(spot.At(2.8f, 0, 0));
        StreetFurniture.Lamp(spot.At(2.6f, 0, -1.7f));
        StreetFurniture.Hydrant(spot.At(-3.2f, 0, -0.7f));
        Signs.MenuBoard(spot.At(1.3f, 0, -1.9f));
        Vehicles.Taxi(spot.At(-1.4f, 0, -2.3f, yaw: 105).Scaled(0.85f));
    }

    static void Beach(Spot spot)
    {
        Base(spot, 0xFCE6B0, 0xDDB46E);
        // A frame for the whole hut, so that counter, posts, thatch and groceries move together.
        var hut = spot.At(0.2f, 0, 0.7f);
        hut.Solid.Cylinder(Vector3.Zero, 2.1f, 0.16f, Paints.Pine, sides: 20)
            .Cylinder(Vector3.Zero, 1.5f, 0.9f, 0x3FC4D4, sides: 20)
            .Cylinder(new(0, 0.9f, 0), 1.7f, 0.12f, Paints.Chalk, 0.04f, 20)
            .Cylinder(Vector3.Zero, 0.7f, 2.4f, 0xFF8A66);
        foreach (var post in hut.Solid.Around(6, 1.5f)) post.Cylinder(Vector3.Zero, 0.08f, 2.5f, Paints.Oak);
        // The tiers have 26, 20 and 14 straws, each ring narrower and 0.52 higher than the last. A
        // straw 1.15 long, tipped by 50 degrees, rises about 0.74, so the tiers overlap and close
        // the roof.
        for (var tier = 0; tier < 3; tier++)
        {
            foreach (var straw in hut.Solid.Around(26 - tier * 6, 2.15f - tier * 0.66f, 2.3f + tier * 0.52f))
                straw.At(0, 0, 0, pitch: -50).Cone(Vector3.Zero, 0.29f, 0.12f, 1.15f, spot.Vary(0xEDBE55, 0.1f), 5);
        }

        // The height 1.02 is the counter's 0.9 plus its 0.12 top. Each item turns first, to -25,
        // 25 or 75 degrees, and then moves 1.35 out, which keeps it on the top of radius 1.7.
        for (var i = 0; i < 3; i++) Groceries.Nth(hut.At(0, 1.02f, 0, yaw: i * 50 - 25).At(0, 0, -1.35f), i + 1);
        Greenery.Palm(spot.At(-2.7f, 0, 1.5f).Scaled(1.2f));
        Greenery.Palm(spot.At(3, 0, 0.2f, yaw: 140));
        BeachTheme.Surfboards(spot.At(-2.6f, 0, -1.2f, yaw: 30));
        BeachTheme.Ball(spot.At(-0.9f, 0, -2.7f).Scaled(1.3f));
        Table(spot.At(1.5f, 0, -2.5f).Scaled(0.85f), Paints.Red);
    }

    static void Garden(Spot spot)
    {
        Base(spot, 0xA5D873, 0x9A7B58);
        GardenTheme.Hall(spot.At(0.1f, 0, -0.3f).Scaled(0.8f));
        Greenery.Cherry(spot.At(-2.4f, 0, 2).Scaled(1.3f));
        Greenery.Cherry(spot.At(2.9f, 0, -1.2f));
        Waters.Pond(spot.At(-1.5f, 0.04f, -2.2f), 1.05f, 0x56C4E8, Paints.Stone);
        GardenTheme.StoneLantern(spot.At(-3.2f, 0, -0.8f));
        GardenTheme.Jar(spot.At(1.6f, 0, -2.5f));
        // Stepping stones towards the front edge. They are 0.56 wide and 0.66 apart, so a strip of
        // grass shows between them.
        for (var i = 0; i < 4; i++) spot.Solid.Cylinder(new(0.4f, 0, -1.4f - i * 0.66f), 0.28f, 0.05f, Paints.Chalk);
    }

    static void Plaza(Spot spot)
    {
        Base(spot, 0xF7D9A8, 0xC9784C);
        // Raised by 0.01 so that the paving does not flicker against the base's top at height 0.
        // The basin below shares its centre.
        spot.Solid.Disc(new(-0.9f, 0.01f, -2), 1.75f, 0xE8A36C, sides: 24);
        Houses.Shop(spot.At(0.5f, 0, -0.1f).Scaled(0.95f), 1, Paints.Chalk, Paints.Clay, 0x2F6FD0);
        Waters.Basin(spot.Solid.At(-0.9f, 0, -2).Scaled(0.68f));
        Greenery.Cypress(spot.At(-2, 0, 2.5f).Scaled(1.15f));
        Greenery.Cypress(spot.At(-2.9f, 0, 1.4f));
        Greenery.Citrus(spot.At(3.1f, 0, -0.2f), Paints.Yellow);
        Table(spot.At(1.8f, 0, -2.3f).Scaled(0.8f), Paints.Yellow);
    }

    /// <summary>
    /// One kind of fir at three scales makes a varied wood.
    /// </summary>
    static void Alpine(Spot spot)
    {
        Base(spot, 0xF7FBFF, 0x9DB4D6);
        AlpineTheme.Chalet(spot.At(0.2f, 0, -1).Scaled(1.1f));
        Greenery.SnowyFir(spot.At(-2.6f, 0, 1.9f).Scaled(1.3f));
        Greenery.SnowyFir(spot.At(-3.1f, 0, -0.2f).Scaled(0.85f));
        Greenery.SnowyFir(spot.At(3, 0, -1).Scaled(1.05f));
        AlpineTheme.Snowman(spot.At(-1.4f, 0, -2.5f, yaw: 15).Scaled(1.1f));
    }

    static void Harbor(Spot spot)
    {
        // Here the base's top is the water, and the block laid on it is the quay.
        Base(spot, 0x4A8FDC, 0x2F55A8);
        spot.Solid.Block(new(0.1f, 0, 0.9f), new(5.8f, 0.35f, 3.9f), 0xB98556, 0.06f);
        // Things on the quay stand in this raised frame, while the boats use the spot itself and
        // so stay down at the water.
        var quay = spot.At(0, 0.35f, 0);
        Houses.Shop(quay.At(1.1f, 0, -0.2f).Scaled(0.88f), 1, 0xD9604F, 0x545E9C, 0x2FA3A0, lit: true);
        HarborTheme.Tower(quay.At(-1.9f, 0, 1.5f).Scaled(1.15f));
        StreetFurniture.Barrel(quay.At(-1, 0, -0.5f));
        // The posts stand along the quay's front edge at z = -1.05. They start at the water and
        // are 0.7 high, so half of each shows above the quay.
        foreach (var (_, x) in Flats.Steps(7.2f, 4))
            spot.Solid.Cylinder(new(x + 0.1f, 0, -1.1f), 0.14f, 0.7f, Paints.Bark);
        Vehicles.Rowboat(spot.At(1, 0.1f, -2.5f, yaw: 80), Paints.Yellow);
        Vehicles.Sailboat(spot.At(-2.1f, 0.1f, -2.1f, yaw: 110).Scaled(0.7f), Paints.Red);
    }
}
