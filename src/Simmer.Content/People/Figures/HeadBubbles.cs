/*
 * Describes a bubble template for each state in All and one burst of sparks, which FigureTemplates
 * builds into every figure. Bubble draws the balloon, then hands the icon method a second Sticker
 * in front of it. Icons are drawn about their own origin, which Bubble puts at the balloon's
 * middle. Within an icon the order of calls is the order of layers.
 */
namespace Simmer.Content;

/// <summary>The speech bubbles over the figures' heads, and the sparks of a picked bulb.</summary>
static class HeadBubbles
{
    const float Line = 0.024f;
    const float Radius = 0.41f;
    const float Middle = 0.58f;
    const int Yellow = 0xFFD83D;

    /// <summary>The head is pitched by 20 degrees; this much more brings a bubble square to the camera.</summary>
    const float Lean = 28;

    /// <summary>Keeps a bubble in front of the hats and walls around it.</summary>
    const float TowardsCamera = 0.6f;

    /// <summary>In the order of <see cref="HeadState"/>, from its first bubble on.</summary>
    public static readonly Template[] All =
    [
        Bubble(HeadState.linggan, Bulb),
        Bubble(HeadState.lvup, Arrow),
        Bubble(HeadState.gantanhao, Exclamation),
        Bubble(HeadState.diamond, Diamond),
        Bubble(HeadState.yinpin, Application),
        Bubble(HeadState.waimai, Cloche),
    ];

    public static readonly Template Sparks = Model.Template(DescribeSparks, "linggan_eff");

    static Template Bubble(HeadState state, Action<Sticker> drawIcon) => Model.Template(
        model =>
        {
            // The offset is nested in the leaned part, so it moves the balloon along the tilted
            // axis.
            var balloon = model.Part("lean", euler: new(Lean, 0, 0)).Part("balloon", new(0, 0, -TowardsCamera));
            // The balloon scales about its origin, just below the tail's tip at 0.03, so it seems
            // to spring from the head. The bobbing has a part of its own and leaves that scaling
            // alone.
            balloon.Animated(Motion.Once(0.3f).Scale((0, 0.2f), (0.6f, 1.15f), (1, 1)));
            var picture = balloon.Part("picture").Animated(Motion.Loop(1.4f).Y(0, 0.07f, 0).Roll(-2.5f, 2.5f, -2.5f));

            // The tail's upper edge at 0.24 lies inside the circle, whose lowest point is 0.58 -
            // 0.41 = 0.17, so one outline runs round both.
            Vector2[] tail = [new(0, 0.03f), new(0.15f, 0.24f), new(-0.15f, 0.24f)];
            new Sticker(picture.Glowing)
                .Outlined(0xF1E2CC, 0.036f, Sticker.Circle(0, Middle, Radius), tail)
                .Fill(Color.White, Sticker.Oval(0, Middle + 0.028f, 2 * Radius - 0.03f, 2 * Radius - 0.06f));
            // The balloon's layers reach z = -0.012, two from Outlined and one from Fill. A new
            // Sticker starts again at 0, so it is the -0.02 that keeps the icon in front.
            drawIcon(new Sticker(picture.Glowing.At(0, Middle, -0.02f)));
        },
        state.ToString());

    /// <summary>
    /// The taper's top corners, 0.16 to either side at height 0, fall just inside the glass circle,
    /// so glass and neck share one outline.
    /// </summary>
    static void Bulb(Sticker icon) => icon
        .Outlined(0xC9CED8, Line, Sticker.Bar(0, -0.21f, 0.13f, 0.12f))
        .Outlined(0xFFB92E, Line, Sticker.Circle(0, 0.1f, 0.19f), Sticker.Taper(0, -0.075f, 0.32f, 0.14f, 0.15f))
        .Fill(Yellow, Sticker.Circle(-0.012f, 0.118f, 0.168f))
        .Fill(0xFFF8CF, Sticker.Oval(-0.075f, 0.17f, 0.07f, 0.1f));

    static void Arrow(Sticker icon) => icon
        .Outlined(0x4CC23F, Line, [new(0, 0.29f), new(0.25f, 0), new(-0.25f, 0)], Sticker.Bar(0, -0.11f, 0.2f, 0.26f))
        .Fill(0x9BEB6E, [new(0, 0.24f), new(0, 0.03f), new(-0.18f, 0.03f)], Sticker.Bar(-0.035f, -0.08f, 0.07f, 0.24f));

    static void Exclamation(Sticker icon) => icon
        .Outlined(0xF2503F, Line, Sticker.Taper(0, 0.105f, 0.16f, 0.08f, 0.33f), Sticker.Circle(0, -0.21f, 0.06f));

    /// <summary>
    /// The paler fills leave the two lower side facets uncovered, where the first blue shows as
    /// shading.
    /// </summary>
    static void Diamond(Sticker icon)
    {
        Vector2 tip = new(0, -0.28f), left = new(-0.28f, 0.06f), right = new(0.28f, 0.06f);
        Vector2 topLeft = new(-0.15f, 0.21f), topRight = new(0.15f, 0.21f);
        Vector2 midLeft = new(-0.11f, 0.06f), midRight = new(0.11f, 0.06f);
        icon.Outlined(0x2FA8E8, Line, [tip, right, topRight, topLeft, left])
            .Fill(0x6CD9FA, [tip, midRight, midLeft], [left, right, topRight, topLeft])
            .Fill(0xD5F7FF, [midLeft, midRight, new(0, 0.21f)], [left, midLeft, topLeft]);
    }

    /// <summary>A sheet with a portrait, and a green plus for taking the person on.</summary>
    static void Application(Sticker icon) => icon
        .Outlined(0xFFEFC4, Line, Sticker.Bar(-0.03f, 0.02f, 0.37f, 0.48f))
        .Fill(0x3E97EC, Sticker.Oval(-0.03f, 0.01f, 0.24f, 0.14f))
        .Outlined(0xFFC99A, 0.014f, Sticker.Circle(-0.03f, 0.13f, 0.068f))
        .Fill(0xB98B5A, Sticker.Bar(-0.06f, -0.1f, 0.2f, 0.026f), Sticker.Bar(-0.09f, -0.16f, 0.14f, 0.026f))
        .Outlined(0x4CC23F, Line, Sticker.Circle(0.16f, -0.15f, 0.115f))
        .Fill(Color.White, Sticker.Bar(0.16f, -0.15f, 0.14f, 0.045f), Sticker.Bar(0.16f, -0.15f, 0.045f, 0.14f));

    /// <summary>
    /// The filter keeps the oval's upper half, a dome with a flat foot. Its limit lies 0.001 below
    /// the centre, so rounding cannot drop the two end points at -0.1.
    /// </summary>
    static void Cloche(Sticker icon) => icon
        .Outlined(Yellow, Line, Sticker.Circle(0, 0.2f, 0.04f))
        .Outlined(0xFF8A33, Line, [.. Sticker.Oval(0, -0.1f, 0.48f, 0.52f).Where(point => point.Y > -0.101f)])
        .Fill(0xFFC78F, Sticker.Oval(-0.11f, 0.03f, 0.06f, 0.1f))
        .Outlined(Yellow, Line, Sticker.Bar(0, -0.14f, 0.56f, 0.05f));

    static void DescribeSparks(Model model)
    {
        // Every other corner is pulled in to 0.35, which turns the eight into a four-pointed star
        // of radius 1.
        var star = Sticker.Oval(0, 0, 2, 2, corners: 8).Select((point, i) => i % 2 == 0 ? point : point * 0.35f);
        model.Emitting(new(new Shapes().Prism([.. star], 0, Color.White).ToMesh(), 14)
        {
            Life = 0.6f,
            Radius = 0.15f,
            Outwards = (2, 3.6f),
            Upwards = (-1, 2.5f),
            Drag = 4,
            Size = (0.12f, 0.22f),
            Spin = 240,
            FacesCamera = true,
            Colors = [Yellow, Color.White, 0xFFB92E],
        });
    }
}
