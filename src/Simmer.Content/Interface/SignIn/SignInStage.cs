namespace Simmer.Content;

/// <summary>
/// The scene behind the sign-in, hung under the camera: a festive wall, a lit niche behind each day's frame, and a
/// place in it for a figure. It is described in screen pixels.
/// </summary>
static class SignInStage
{
    // Distances from the camera, near to far.
    const float FigureDepth = 8, DecorDepth = 9.8f, WallDepth = 10, LightDepth = 10.2f, BackDepth = 10.4f;

    /// <summary>The wall still covers the screen when the pop-up opens at half its size.</summary>
    const float WallReach = 1600;

    const float FrameInset = 10;
    const float FigureHeight = 1.5f;

    /// <summary>The size of a pixel one unit from the kitchen's camera.</summary>
    static readonly float PixelSize = 2 * MathF.Tan(15 * Angles.ToRadians) / 1334;

    static readonly Color[] Flags = [0xFFD23E, 0xFF6B81, 0xFFFFFF, 0x7BE86B, 0xFF9A2E];

    public static void Describe(Model model)
    {
        Wall(model.Part("beijing_1"), top: 0xF0583C, bottom: 0xA8202F);
        Wall(model.Part("beijing_3"), top: 0x49C4F0, bottom: 0x2F62C8);
        Bunting(Layer(model.Glowing, DecorDepth - 0.1f));

        var spots = model.Part("man_dian");
        for (var day = 1; day <= SignInLayout.LastDay; day++) Day(model, spots, day);
        model.With(stage =>
        {
            stage.Add<signBg>();
            stage.Add(new WidgetMotion(_ => FollowPopUp(stage)));
        });
    }

    /// <summary>Keeps the niches behind their frames while the pop-up springs open.</summary>
    static void FollowPopUp(Entity stage)
    {
        if (UIManager.ui_popup?.Find(UIPanelType.SignPanel) is { } popUp)
            stage.LocalScale = popUp.LocalScale with { Z = 1 };
    }

    static Vector3 Point(Vector2 pixel, float depth) => new(pixel * PixelSize * depth, depth);

    static Shapes Layer(Shapes shapes, float depth) => shapes.At(0, 0, depth).Scaled(PixelSize * depth);

    static void Flat(Shapes shapes, Vector2 point, Color color) => shapes.Corner(point.AtZ(), -Vector3.UnitZ, color);

    static Box Niche(int day)
    {
        var frame = SignInLayout.FrameOf(day);
        return new(frame.Min + new Vector2(FrameInset), frame.Max - new Vector2(FrameInset));
    }

    /// <summary>The last day's niche is a hole in the wall, which crops the light that turns behind it.</summary>
    static void Wall(Model wall, Color top, Color bottom)
    {
        wall.Hidden = true;
        var (shapes, hole) = (Layer(wall.Glowing, WallDepth), Niche(SignInLayout.LastDay));
        Color Paint(float y) => Color.Lerp(bottom, top, Math.Clamp(y / 1334 + 0.5f, 0, 1));
        void Panel(float left, float right, params float[] ys) =>
            shapes.Sheet(ys.Length, 2, (row, side) =>
                Flat(shapes, new(side == 0 ? left : right, ys[row]), Paint(ys[row])));

        Panel(-WallReach, WallReach, hole.Max.Y, 667, WallReach);
        Panel(-WallReach, WallReach, -WallReach, -667, hole.Min.Y);
        Panel(-WallReach, hole.Min.X, hole.Min.Y, hole.Max.Y);
        Panel(hole.Max.X, WallReach, hole.Min.Y, hole.Max.Y);

        var dots = Layer(wall.Glowing, WallDepth - 0.05f);
        for (var i = 0; i < 9 * 27; i++)
        {
            var at = new Vector2(i % 9 * 104 - 416 + i / 9 % 2 * 52, i / 9 * 52 - 676);
            if (!hole.Contains(at)) Fan(dots.At(at.AtZ()), Outlines.Star(4, 11, 4), Paint(at.Y).Lighter(0.22f));
        }
    }

    static void Fan(Shapes shapes, Vector2[] outline, Color color) =>
        shapes.Sheet(2, outline.Length + 1, (ring, i) => Flat(shapes, outline[i % outline.Length] * ring, color));

    static void Bunting(Shapes shapes)
    {
        const int FlagsPerString = 7;
        foreach (var side in shapes.BothSides())
        {
            static Vector2 Hang(float share) => new(400 * share, 684 - 44 * MathF.Sin(share * MathF.PI));
            for (var i = 0; i < FlagsPerString; i++)
            {
                var (from, to) = (Hang((i + 0.06f) / FlagsPerString), Hang((i + 0.94f) / FlagsPerString));
                var (middle, along) = ((from + to) / 2, (to - from) / 2);
                var tip = new Vector2(along.Y, -along.X) * 2;
                Fan(side.At(middle.AtZ()), [-along, along, tip], Flags[i % Flags.Length]);
            }
        }
    }

    static void Day(Model model, Model spots, int day)
    {
        var (niche, isLast) = (Niche(day), day == SignInLayout.LastDay);
        // An ordinary day's figure stands on its name, not behind it, and is a little smaller to keep its head in.
        var foot = niche.Centre + SignInLayout.RewardFoot(day) + (isLast ? Vector2.Zero : new(0, 18));
        var height = isLast ? 262 : 152;
        var heart = foot + new Vector2(0, height * 0.55f);
        Glow(Layer(model.Glowing, isLast ? BackDepth : DecorDepth), niche, heart, isLast ? 0xFFB23C : 0xFFDFA0);

        var spot = spots.Part($"{day}", Point(foot, FigureDepth), PopSignPanel.FigureEuler);
        var scale = height * PixelSize * FigureDepth / FigureHeight;
        spot.Scale = new(scale);
        Shadow(spot);
        if (!isLast) return;

        Rays(spot.Part("light").Effect.Scaled(PixelSize * LightDepth / scale));
        spot.With(entity => entity.Child("light").Position = Point(heart, LightDepth));
    }

    /// <summary>Seen only while a figure stands on it.</summary>
    static void Shadow(Model spot)
    {
        var shadow = spot.Part("shadow");
        shadow.Effect.Disc(default, 0.55f, Ink.Outline.WithAlpha(0.75f), Ink.Outline.WithAlpha(0));
        shadow.With(entity => entity.Add(new WidgetMotion(_ =>
            entity.LocalScale = new(entity.Parent!.Children[^1].Get<Animator>() is null ? 0 : 1))));
    }

    static void Glow(Shapes shapes, Box niche, Vector2 heart, Color rim)
    {
        const int Steps = 13;
        shapes.Sheet(Steps, Steps, (row, column) =>
        {
            var at = niche.Min + niche.Size * new Vector2(column, row) / (Steps - 1);
            var outwards = Vector2.Distance(at, heart) / (niche.Size.X * 0.55f);
            Flat(shapes, at, Color.Lerp(0xFFFDF0, rim, MathF.Min(1, outwards)));
        });
    }

    static void Rays(Shapes shapes)
    {
        const int Count = 12;
        for (var ray = 0; ray < Count; ray++)
        {
            shapes.Sheet(2, 2, (ring, edge) =>
            {
                var (sin, cos) = MathF.SinCos(MathF.PI * (2 * ray + edge) / Count);
                Flat(shapes, new Vector2(sin, cos) * 480 * ring, Color.White.WithAlpha(0.75f * (1 - ring)));
            });
        }
    }
}
