/*
 * Builds headwear from lathed profiles of radius and height, shells over the skull and small
 * ornaments. Stiff hats start from Crown, which tilts first and then climbs 0.21 along the tilted
 * axis; Bandana, Cap and Helmet wrap a Shell whose edge is in degrees. Hats return the head, not
 * their own frame, so that chained calls still work from its centre. Star and Flower draw in
 * whatever frame they are given.
 */
namespace Simmer.Content;

/// <summary>Headwear, about the head's centre. Hats sit far back, so that they hide no face from above.</summary>
static class Hats
{
    /// <summary>The frame in which a hat stands on the hair.</summary>
    public static Shapes Crown(this Shapes head, float roll = 0) =>
        head.At(default, pitch: 8, roll: roll).At(0, 0.21f, 0);

    public static Shapes Toque(this Shapes head, float height, Color band, Color? cloth = null)
    {
        // The two curves pair up point by point along v. Extra height goes into the first stretch,
        // from 0.08 to height - 0.21, so the height must exceed 0.29 for the cloth to climb there.
        var (radius, rise) = (Curve.Through(0.21f, 0.225f, 0.3f, 0.3f, 0.19f, 0),
            Curve.Through(0.08f, height - 0.21f, height - 0.16f, height - 0.06f, height, height - 0.01f));
        head.Crown().Scaled(1.08f, 1, 1).Lathe([new(0.282f, -0.02f), new(0.25f, 0.09f), new(0.18f, 0.1f)], band, 12)
            .Surface(24, 6, cloth ?? Tone.White, (u, v) =>
            {
                // Makes six pleats, with four of the 24 columns to each. The lift below is scaled
                // by the radius, so it fades to nothing at the centre of the top.
                var lobe = MathF.Abs(MathF.Sin(u * 6 * MathF.PI));
                return Surfaces.Ring(u * 360, radius.At(v) * (0.88f + 0.16f * lobe),
                    rise.At(v) + 0.03f * lobe * radius.At(v));
            });
        return head;
    }

    public static Shapes Pillbox(this Shapes head, Color cloth, Color band, float size = 1, float roll = 0)
    {
        // Together the shift and the scale keep height 0.2 in place: at half size the top comes to
        // 0.1 + 0.1125 = 0.2125, where scaling alone would sink it to 0.1125.
        head.Crown(roll).At(0, 0.2f * (1 - size), 0).Scaled(size)
            .Lathe([new(0.262f, -0.02f), new(0.262f, 0.07f), new(0.24f, 0.075f)], band, 14)
            .Lathe([new(0.25f, 0.07f), new(0.262f, 0.18f), new(0.225f, 0.215f), new(0, 0.225f)], cloth, 14);
        return head;
    }

    public static Shapes Bandana(this Shapes head, Color cloth, Color dots)
    {
        head.Shell(cloth, 1.16f, round => 42 - MathF.Abs(round) * 0.3f, 16);
        // The knot's frame is kept, so that Pair mirrors the two loose ends about the knot and not
        // about the head.
        var knot = head.On(35, 52, 1.2f).Sphere(default, 0.055f, cloth.Darker(0.12f), 6);
        knot.Pair(side => side.At(0.11f, 0.01f, -0.04f, yaw: 28)
            .Ellipsoid(default, new(0.11f, 0.06f, 0.04f), cloth, 7));
        // Degrees round grow narrower towards the crown, so the width is divided by the cosine: 5
        // becomes 8.7 at 55 up. A scale of 1.14 times layer 2's 1.024 gives 1.167, just above the
        // cloth at 1.16.
        foreach (var (round, up) in new[] { (-20, 55), (-65, 42), (-110, 34), (-100, 62), (95, 38), (170, 40) })
            head.Scaled(1.14f).Spot(new(round, up), new(5 / MathF.Cos(up * Angles.ToRadians), 5), dots, 2);
        return head;
    }

    public static Shapes Cap(this Shapes head, Color cloth, Color peak, float yaw = 0)
    {
        head.Shell(cloth, 1.22f, round => 36 - MathF.Abs(round) * 0.17f, 14)
            .Sphere(Skull.At(0, 98, 1.22f), 0.04f, peak, 5);
        // The turn comes before the step to the front, so yaw swings the peak round the head while
        // the cloth stays put.
        head.Crown().At(default, yaw: yaw).At(0, -0.02f, -0.29f, pitch: 8)
            .Ellipsoid(default, new(0.2f, 0.025f, 0.16f), peak, 10);
        return head;
    }

    /// <summary>The folded paper hat of a diner.</summary>
    public static Shapes BoatHat(this Shapes head, Color stripe)
    {
        head.Crown(roll: 14).At(0, 0.06f, 0).Scaled(0.62f, 1, 1.05f)
            .Lathe([new(0.27f, -0.03f), new(0.265f, 0.06f)], stripe, 10)
            .Lathe([new(0.265f, 0.06f), new(0.24f, 0.15f), new(0, 0.2f)], Tone.White, 10);
        return head;
    }

    public static Shapes TopHat(this Shapes head, Color felt, Color band)
    {
        // The brim runs out underneath and back on top to 0.17, inside the band's 0.18, so no gap
        // shows between them.
        head.Crown(roll: 10).At(0, 0.08f, 0)
            .Lathe([new(0.15f, -0.03f), new(0.29f, 0), new(0.29f, 0.025f), new(0.17f, 0.02f)], felt, 14)
            .Lathe([new(0.18f, 0.02f), new(0.185f, 0.11f)], band, 14)
            .Lathe([new(0.18f, 0.11f), new(0.205f, 0.27f), new(0, 0.28f)], felt, 14);
        return head;
    }

    public static Shapes Bowler(this Shapes head, Color felt, Color band)
    {
        head.Crown(roll: -10).At(0, 0.05f, 0)
            .Lathe([new(0.2f, -0.03f), new(0.31f, 0.01f), new(0.31f, 0.04f), new(0.21f, 0.02f)], felt)
            .Lathe([new(0.225f, 0.02f), new(0.22f, 0.09f)], band)
            .Dome(new(0, 0.08f, 0), new(0.218f, 0.17f, 0.218f), felt, 14);
        return head;
    }

    public static Shapes CowboyHat(this Shapes head, Color felt)
    {
        var crown = head.Crown();
        var (radius, rise) =
            (Curve.Through(0.2f, 0.43f, 0.45f, 0.36f, 0.2f), Curve.Through(-0.03f, -0.02f, 0.01f, 0.02f, 0.02f));
        crown.Surface(20, 4, felt, (u, v) =>
        {
            var point = Surfaces.Ring(u * 360, radius.At(v), rise.At(v));
            // The bend grows with the square of x: at 0.45 the sides rise by about 0.12, while
            // front and back dip by 0.02.
            return point + new Vector3(0, point.X * point.X * 0.7f - 0.02f, 0);
        });
        crown.Lathe([new(0.255f, 0), new(0.245f, 0.09f)], Tone.Cocoa)
            .Lathe([new(0.24f, 0.09f), new(0.2f, 0.25f), new(0.14f, 0.28f), new(0, 0.23f)], felt)
            .At(0, 0.11f, -0.25f, pitch: 10).Star(0.07f, Tone.Gold);
        return head;
    }

    public static Shapes PeakedCap(this Shapes head, Color top, Color band)
    {
        head.Crown().Lathe([new(0.32f, -0.04f), new(0.285f, 0.08f), new(0.25f, 0.09f)], band)
            .Lathe([new(0.27f, 0.08f), new(0.35f, 0.14f), new(0.32f, 0.19f), new(0, 0.23f)], top, 16)
            .Ellipsoid(new(0, -0.03f, -0.28f), new(0.2f, 0.022f, 0.12f), band, 10)
            .Ellipsoid(new(0, 0.08f, -0.305f), new(0.07f, 0.06f, 0.03f), Tone.Gold, 8);
        return head;
    }

    public static Shapes Helmet(this Shapes head, Color shell, Color stripe)
    {
        // From 110 degrees round to the back the edge stays level, at 32 - 39.6 = -7.6. The stripe
        // climbs from 38 over the top to 183, just below level at the back, and its bulge of 1.27
        // keeps it above the shell.
        head.Shell(shell, 1.24f, round => 32 - MathF.Min(MathF.Abs(round), 110) * 0.36f, 18)
            .Ellipsoid(new(0, 0.2f, -0.31f), new(0.2f, 0.025f, 0.11f), stripe, 8)
            .Surface(1, 8, stripe, (u, v) =>
                Skull.At(0, 38 + v * 145, 1.27f) + new Vector3((u - 0.5f) * 0.11f, 0, 0));
        return head;
    }

    public static Shapes Headband(this Shapes head, Color cloth)
    {
        // The lathed ring is round but the head is less deep than wide, hence the 0.92 on z.
        head.At(default, pitch: 16).At(0, 0.08f, 0).Scaled(1, 1, 0.92f)
            .Lathe([new(0.32f, -0.01f), new(0.375f, 0), new(0.35f, 0.085f), new(0.3f, 0.09f)], cloth, 16);
        return head.Pair(side => side.Lock(168, 6, new(0.1f, 0.04f, 0.13f), cloth, roll: -35));
    }

    /// <summary>The golden points round a master's toque.</summary>
    public static Shapes Coronet(this Shapes head)
    {
        // Repeats Toque's widening of 1.08, so that the points follow the rim of its band, which
        // has radius 0.25 at height 0.09.
        foreach (var point in head.Crown().Scaled(1.08f, 1, 1).Around(7, 0.25f, 0.08f, 180))
            point.At(default, pitch: 14).Prism([new(-0.09f, 0), new(0.09f, 0), new(0, 0.13f)], 0.02f, Tone.Gold);
        head.Crown().Sphere(new(0, 0.05f, -0.27f), 0.045f, Tone.Red, 5);
        return head;
    }

    public static Shapes Star(this Shapes shapes, float radius, Color color) =>
        shapes.Prism(Outlines.Star(5, radius, radius * 0.5f), radius * 0.3f, color);

    public static Shapes Flower(this Shapes shapes, float radius, Color petals)
    {
        // The pitch turns the discs to face -z, which is outwards in a frame from On. Petal
        // centres lie 0.68 of the radius apart and the discs are 0.9 across, so neighbours
        // overlap.
        foreach (var petal in shapes.At(default, pitch: -90).Around(5, radius * 0.58f))
            petal.Disc(new(0, 0.004f, 0), radius * 0.45f, petals, sides: 7);
        return shapes.Sphere(default, radius * 0.3f, Tone.Gold, 5);
    }
}
