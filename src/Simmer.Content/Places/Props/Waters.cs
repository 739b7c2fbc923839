/*
 * Builds water and what moves on it. Pond and Basin are still shapes drawn once, while Glints and
 * Fountain hand their moving parts to Site.Animate, which builds the shapes at once and afterwards
 * only poses the whole part along its course. Fountain therefore puts the Basin on the site's own
 * still root and only the jets on a moving part.
 */
namespace Simmer.Content;

/// <summary>Ponds, fountains and the light on open water.</summary>
public static class Waters
{
    /// <summary>Two sets of glints that slide against each other.</summary>
    public static void Glints(Site site, Area water, float y, Color color)
    {
        foreach (var way in (float[])[-1, 1])
        {
            site.Animate(spot =>
            {
                foreach (var square in water.Squares(2.4f, 1.6f, staggered: true))
                {
                    // The part's origin has no x or z of its own, so these coordinates also hold
                    // in the footprint's frame and can be tested for view before the glint is
                    // built.
                    var at = square.Centre(0) + new Vector3(spot.Between(-0.7f, 0.7f), 0, spot.Between(-0.5f, 0.5f));
                    if (!site.Footprint.Shows(at.X, at.Z, reach: 1)) continue;
                    // The two sets sway in opposite x directions and with different second values,
                    // 0.65 and 0.95, so they do not move as one sheet.
                    spot.Effect.At(at).Scaled(spot.Between(0.2f, 0.5f), 1, 0.06f)
                        .Disc(Vector3.Zero, 1, color, sides: 8);
                }
            }, new(0, y + 0.03f, 0), Courses.Sway(new(way * 0.3f, 0, 0.08f), 0.8f + way * 0.15f));
        }
    }

    /// <summary>A round pool inside a ring of stones.</summary>
    public static void Pond(Spot spot, float radius, Color water, Color stones)
    {
        spot.Solid.Disc(new(0, 0.03f, 0), radius, water, water.Lighter(0.35f), 20);
        // Twelve stones to each unit of radius keep them about 0.52 apart (2π / 12) whatever the
        // size of the pond.
        foreach (var edge in spot.Solid.Around((int)(radius * 12), radius))
        {
            edge.Dome(Vector3.Zero, new(0.32f, spot.Between(0.13f, 0.24f), spot.Between(0.18f, 0.26f)),
                spot.Vary(stones, 0.12f), 7);
        }
    }

    public static void Basin(Shapes shapes)
    {
        Color marble = 0xF6EBD8, water = 0x56C4E8;
        // Each water disc is a little wider than the inside of its bowl, 1.52 against 1.5 below,
        // so its edge is hidden in the marble.
        shapes.Cylinder(Vector3.Zero, 2, 0.1f, marble.Darker(0.08f), sides: 24)
            .Lathe([new(1.7f, 0), new(1.75f, 0.5f), new(1.5f, 0.5f), new(1.5f, 0.3f)], marble, 24)
            .Disc(new(0, 0.38f, 0), 1.52f, water.Lighter(0.35f), water, 24)
            .Lathe([new(0.4f, 0.3f), new(0.18f, 0.6f), new(0.2f, 1), new(0.8f, 1.3f), new(0.68f, 1.32f)], marble)
            .Disc(new(0, 1.31f, 0), 0.7f, water.Lighter(0.2f), sides: 14)
            .Lathe([new(0.2f, 1.3f), new(0.1f, 1.6f), new(0.36f, 1.9f), new(0, 1.92f)], marble, 10)
            .Sphere(new(0, 2.05f, 0), 0.15f, Paints.Yellow, 8);
    }

    public static void Fountain(Site site, float x, float z)
    {
        Basin(site.Origin.Solid.At(x, Site.GroundLevel, z));
        site.Animate(spot =>
        {
            foreach (var jet in spot.Effect.Around(8, 0))
            {
                // The jet leaves the upper bowl at radius 0.7, clears its rim at 0.8 and falls at
                // 1.22, inside the lower wall at 1.5. Its end and the halo must follow if the
                // Basin's water level changes.
                jet.Tube([new(0, 1.3f, 0.7f), new(0, 1.3f, 0.95f), new(0, 0.9f, 1.15f), new(0, 0.36f, 1.22f)], 0.04f,
                    new Color(0.85f, 0.96f, 1, 0.6f), 4);
                Canopies.Halo(jet, new(0, 0.38f, 1.22f), 0.26f, Color.White);
            }
        }, new(x, 0, z), Courses.Circle(0, 14));
    }
}
