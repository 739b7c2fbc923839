namespace Simmer.Content;

/// <summary>Light and glitter. The ones that play once do so whenever they are shown.</summary>
public static class Flourishes
{
    // Stepping by the golden ratio spreads any number of pieces evenly without looking regular.
    const float Golden = 0.618034f;

    /// <summary>Turning rays on a glow, to go behind a prize.</summary>
    public static Widget Sunburst(this Widget parent, string name, float size, Color? color = null)
    {
        var sun = parent.Group(name, size, size);
        sun.Picture("rays", Art.Rays, size, size).Tinted(color ?? Ink.Gold).Widget.Spinning();
        sun.Picture("glow", Art.Glow, size * 0.75f, size * 0.75f).Tinted(Ink.Sunlight).Widget.Pulsing(0.06f, 2);
        return sun;
    }

    /// <summary>Sparkles that come and go over an area.</summary>
    public static Widget Twinkles(this Widget parent, string name, float width, float height, int count = 5)
    {
        var area = parent.Group(name, width, height);
        for (var i = 0; i < count; i++)
        {
            var phase = i * Golden % 1;
            var sparkle = area.Icon("sparkle", Art.Sparkle, 26 + 16 * phase).Widget
                .At(width * ((i + 0.5f) / count - 0.5f), height * ((0.9f + i * Golden) % 1 - 0.5f));
            sparkle.Moving(age => sparkle.Squash = new(MathF.Max(0, MathF.Sin((age / 1.6f + phase) * MathF.Tau))));
        }
        return area;
    }

    /// <summary>Pieces that fly outwards once, shrinking; with a fall, they arc down.</summary>
    public static Widget Burst(
        this Widget parent, string sprite, Color color, int count, float radius, float size, float fall = 0)
    {
        const float Seconds = 0.6f;
        var burst = parent.Group("burst");
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.3f) / count);
            var reach = new Vector2(sin, cos) * radius * (0.65f + 0.35f * (i * Golden % 1));
            var piece = burst.Icon("piece", sprite, size).Tinted(color).Widget;
            piece.Moving(age =>
            {
                var t = WidgetMotions.Share(age, Seconds);
                piece.AnchoredPosition = reach * Ease.OutCirc.Apply(t) - new Vector2(0, fall * t * t);
                piece.Squash = new(1 - t * t * t);
            });
        }
        return burst;
    }

    /// <summary>A shape that swells and fades once.</summary>
    public static Widget Ripple(this Widget parent, string sprite, Color color, float size, float seconds = 0.4f)
    {
        var ripple = parent.Icon("ripple", sprite, size).Tinted(color).Widget.FadingOut(0, seconds);
        return ripple.Moving(age =>
            ripple.Squash = new(0.2f + 0.8f * Ease.OutCirc.Apply(WidgetMotions.Share(age, seconds))));
    }

    /// <summary>A streak of light that crosses an area now and then.</summary>
    public static Widget Sheen(this Widget parent, float width, float height, float every = 2.4f)
    {
        var area = parent.Group("sheen", width, height);
        area.ClipsChildren = true;
        var streak = area.Picture("streak", Art.Shine, height * 0.6f, height).Widget;
        streak.Moving(age =>
        {
            var t = WidgetMotions.Share(age % every, 0.7f);
            streak.At((t - 0.5f) * width, 0).Alpha = 0.8f * MathF.Sin(t * MathF.PI);
        });
        return area;
    }

    /// <summary>Two cannons that fire as a pop-up opens. Give them an area that clips, to spare the words.</summary>
    public static void Confetti(this Widget stage)
    {
        foreach (var side in new[] { -1, 1 })
        {
            stage.Group("cannon").At(side * stage.Width / 2, -stage.Height / 2).Add(new LiHua
            {
                image = new Template(ConfettiPiece),
                num = 28,
                shotAngleStart = 90 + side * 24 - 20,
                shotAngleEnd = 90 + side * 24 + 20,
                spdStart = 10,
                spdEnd = 23,
                gspdyStart = 0.03f,
                gspdyEnd = 0.06f,
                gspdxStart = 0.95f,
                gspdxEnd = 0.975f,
                maxspdy = -4.5f,
            });
        }
    }

    static Widget ConfettiPiece()
    {
        var piece = Blocks.Row("piece", 20, 13, "ui/wheel/confetti");
        return piece.Moving(age => piece.Squash = new(1, 0.25f + 0.75f * MathF.Abs(MathF.Cos(age * 7 + piece.Id))));
    }
}
