/*
 * Builds plants out of a few simple solids and, in Flurry, animated specks that fall. Most plants
 * take a Spot, whose random picks and ranges make one differ from the next, and stand on y = 0 of
 * its frame. Blossom and fruit share a trick: Around with radius 0 only turns the frames, a
 * negative pitch lifts their +z axis, and a sphere set out along it lands on the crown's surface.
 */
namespace Simmer.Content;

/// <summary>Trees, bushes and flowers.</summary>
public static class Greenery
{
    public static void Tree(Spot spot) => Tree(spot, spot.Pick(Paints.Leaf, 0x7CC74F, 0x4FB060));

    public static void Cherry(Spot spot)
    {
        var blossom = spot.Pick(0xFFB3CB, 0xFFC6D8, 0xFFA3C0);
        // The tree is scaled by 1.1 but the blossoms are not, so their centre and distance are set
        // for the enlarged crown.
        Tree(spot.Scaled(1.1f), blossom);
        foreach (var (index, twig) in spot.Solid.At(0, 1.75f, 0).Scaled(1, 1.05f, 1).Around(14, 0).Index())
        {
            // The pitch cycles through -8, -26, -44 and -62, which spreads the blossoms over the
            // upper half of the crown.
            twig.At(0, 0, 0, pitch: -8 - index % 4 * 18)
                .Sphere(new(0, 0, 1), spot.Between(0.12f, 0.2f), blossom.Lighter(0.5f), 6);
        }
    }

    public static void Tree(Spot spot, Color crown)
    {
        // The trunk ends at 1.4, inside the crown, whose underside is at 1.95 - 0.68 = 1.27.
        spot.Solid.Cone(Vector3.Zero, 0.15f, 0.09f, 1.4f, Paints.Bark, 7).Sphere(new(0, 1.95f, 0), 0.68f, crown);
        foreach (var bough in spot.Solid.Around(5, 0.52f))
            bough.Sphere(new(0, spot.Between(1.45f, 1.8f), 0), spot.Between(0.38f, 0.5f), spot.Vary(crown, 0.08f), 9);
        spot.Solid.Sphere(new(0.15f, 2.4f, -0.15f), 0.38f, crown.Lighter(0.18f), 9);
    }

    /// <summary>A small round tree in fruit.</summary>
    public static void Citrus(Spot spot, Color fruit)
    {
        spot.Solid.Cylinder(Vector3.Zero, 0.06f, 0.8f, Paints.Bark, sides: 6)
            .Sphere(new(0, 1.15f, 0), 0.55f, Paints.DeepLeaf);
        // The minus binds before %, and a C# remainder keeps the sign of its left side, so index 4
        // gives -1 * 28 = -28. Pitches are thus 0, -28 or -56, and the fruit sits half sunk in the
        // crown.
        foreach (var (index, twig) in spot.Solid.At(0, 1.15f, 0).Around(9, 0).Index())
            twig.At(0, 0, 0, pitch: -index % 3 * 28).Sphere(new(0, 0, 0.53f), 0.085f, fruit, 6);
    }

    /// <summary>
    /// The profile pairs a radius with a height; radius 0 at 2.9 closes the tip.
    /// </summary>
    public static void Cypress(Spot spot) => spot.Solid.Lathe(
        [new(0.1f, 0), new(0.38f, 0.4f), new(0.45f, 1), new(0.32f, 2), new(0.12f, 2.7f), new(0, 2.9f)], 0x3F8F55, 9);

    public static void SnowyFir(Spot spot)
    {
        spot.Solid.Cylinder(Vector3.Zero, 0.13f, 0.5f, Paints.Bark, sides: 6);
        var needles = spot.Pick(0x2F8467, 0x3B9670);
        // Tiers rise by 0.68 but are 0.95 tall, so each runs into the next. Where the snow starts,
        // the needles have narrowed to about 0.7 of their radius, and its 0.75 covers them.
        for (var tier = 0; tier < 3; tier++)
        {
            var (radius, y) = (0.95f - tier * 0.23f, 0.4f + tier * 0.68f);
            spot.Solid.Cone(new(0, y, 0), radius, radius * 0.2f, 0.95f, needles, 9)
                .Cone(new(0, y + 0.36f, 0), radius * 0.75f, 0, 0.8f, Color.White, 9);
        }
    }

    public static void Palm(Spot spot)
    {
        // The square of i bends the trunk more the higher it goes. Segments are 0.46 tall at steps
        // of 0.42, so they overlap.
        for (var i = 0; i < 6; i++)
        {
            spot.Solid.At(i * i * 0.018f, i * 0.42f, 0, roll: -i * 5)
                .Cone(Vector3.Zero, 0.11f, 0.16f, 0.46f, i % 2 == 0 ? 0xB9854F : 0xC9965C, 7);
        }

        // Where a seventh segment would start: 36 * 0.018 is about 0.64 and 6 * 0.42 = 2.52. A
        // change to the trunk's curve must move this too.
        var crown = spot.Solid.At(0.64f, 2.52f, 0);
        foreach (var nut in crown.Around(3, 0.17f, -0.12f)) nut.Sphere(Vector3.Zero, 0.13f, Paints.Soil, 6);
        foreach (var (index, frond) in crown.Around(8, 0).Index())
            Frond(frond.At(0, 0, 0, pitch: index % 2 * -20), index % 2 == 0 ? Paints.DeepLeaf : Paints.Leaf);
    }

    /// <summary>An arching leaf along +z.</summary>
    public static void Frond(Shapes shapes, Color color) => shapes.Sheet(7, 3, (step, across) =>
    {
        // Seven steps along the leaf give t from 0 to 1; three points across give side -1, 0 or 1,
        // with 0 as the lighter midrib.
        var (t, side) = (step / 6f, across - 1);
        // The sine starts a little above 0 for a narrow stalk and reaches 0 at t = 1, which closes
        // the tip. The height below rises to about 0.13 near t = 0.34 and falls to -0.35 at the
        // end.
        var width = MathF.Sin(MathF.PI * (0.08f + t * 0.92f)) * 0.26f;
        shapes.Corner(new(side * width, t * 0.75f - t * t * 1.1f - Math.Abs(side) * width * 0.4f, t * 1.4f),
            new(side * 0.4f, 1, t - 0.3f), side == 0 ? color.Lighter(0.2f) : color);
    });

    public static void Bush(Spot spot)
    {
        // The lobes' centres are 0.2 up and their radii at least 0.26, so they dip into the ground
        // and leave no gap under the bush.
        foreach (var lobe in spot.Solid.Around(3, 0.2f, 0.2f))
            lobe.Sphere(Vector3.Zero, spot.Between(0.26f, 0.34f), spot.Vary(Paints.Leaf, 0.1f), 8);
    }

    public static void FloweringBush(Spot spot, Color blossom)
    {
        spot.Solid.Ellipsoid(new(0, 0.16f, 0), new(0.38f, 0.3f, 0.38f), Paints.Leaf, 10);
        foreach (var (index, twig) in spot.Solid.At(0, 0.14f, 0).Around(9, 0).Index())
        {
            // Pitches of -22, -46 and -70 keep the flowers off the underside; indexes 0, 4 and 8
            // are chalk.
            twig.At(0, 0, 0, pitch: -22 - index % 3 * 24)
                .Sphere(new(0, 0, 0.34f), 0.075f, index % 4 == 0 ? Paints.Chalk : blossom, 5);
        }
    }

    public static void Tuft(Spot spot)
    {
        var petal = spot.Pick(Paints.Chalk, Paints.Yellow, Paints.Pink);
        foreach (var stem in spot.Solid.Around(3, 0.12f))
        {
            // The stalk narrows to a point at 0.2, exactly where the flower's disc lies.
            stem.Cone(Vector3.Zero, 0.06f, 0, 0.2f, Paints.DeepLeaf, 4)
                .Disc(new(0, 0.2f, 0), 0.08f, Paints.Yellow, petal, 6);
        }
    }

    public static void Rock(Spot spot, Color color) => spot.Solid
        .Dome(Vector3.Zero, new(0.45f, 0.36f, 0.36f), color, 7)
        .Dome(new(0.42f, 0, 0.14f), new(0.22f, 0.18f, 0.24f), color.Lighter(0.15f), 6);

    /// <summary>A pot that fills most of a cell; returns where its plant stands.</summary>
    public static Spot Pot(Spot spot, Color color)
    {
        spot.Solid.Cone(Vector3.Zero, 0.3f, 0.41f, 0.38f, color, 12)
            .Cylinder(new(0, 0.34f, 0), 0.45f, 0.1f, color.Lighter(0.2f), sides: 12)
            .Disc(new(0, 0.445f, 0), 0.37f, Paints.Soil, sides: 12);
        // Just below the soil at 0.445, so that a plant put here shows no gap at its foot.
        return spot.At(0, 0.44f, 0);
    }

    /// <summary>Petals or snowflakes that come down over the whole picture without end.</summary>
    public static void Flurry(Site site, Color color, int count, float speed)
    {
        // Also the distance between the copies of a sheet. Since the pattern repeats at that step,
        // a fall of one Height can start over without a visible jump.
        const float Height = 5;
        // The second sheet falls 1.4 times as fast, so the two drift past each other.
        for (var sheet = 0; sheet < 2; sheet++)
        {
            site.Animate(spot =>
            {
                for (var i = 0; i < count; i++)
                {
                    // The area goes beyond the right and front fences by 6, to cover the
                    // surroundings too.
                    var (x, z) = (spot.Between(-5, site.Right + 6), spot.Between(site.Front - 6, 7));
                    var (y, radius) = (spot.Between(0, Height), spot.Between(0.04f, 0.07f));
                    // Five copies stack to 25 high, and multiply the cost: a count of 40 makes 2 *
                    // 40 * 5 = 400 discs.
                    for (var copy = 0; copy < 5; copy++)
                        spot.Glowing.Disc(new(x, y + copy * Height, z), radius, color, sides: 5);
                }
            }, Vector3.Zero, Courses.Fall(Height, speed * (1 + sheet * 0.4f), sheet * 2));
        }
    }
}
