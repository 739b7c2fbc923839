namespace Simmer.Content;

/// <summary>The stage for a new dish or staff member. It hangs under the camera and hides the kitchen.</summary>
static class Celebration
{
    const float BackdropDistance = 10;
    const int Rays = 14;

    static readonly Color[] Confetti = [0xFFD23E, 0xFF5C7A, Color.White, 0x7BE86B, 0xFF9A2E, 0xC98BFF];

    /// <summary>
    /// Distances from the middle, each with the colour of the rays there and of the gaps between them.
    /// </summary>
    static readonly (float Radius, Color Ray, Color Gap)[] Rings =
    [
        (0, 0xFFFDE8, 0xFFFDE8), (0.5f, 0xF2FDE4, 0xD6F8E8), (1.2f, 0x8FE8F0, 0x4CC8EC), (2.1f, 0x3FA2EC, 0x2B84DE),
        (3.3f, 0x2A56B8, 0x244AAA),
    ];

    public static void Describe(Model model)
    {
        var backdrop = model.Part("backdrop", new(0, 0, BackdropDistance)).Animated(new AnimationGraph()
            .State("open", Motion.Once(0.25f).Scale(0.15f, 1))
            .State("close", Motion.Once(0.4f).Scale(1, 1, 0)));
        Sunburst(backdrop.Part("rays").Animated(Motion.Loop(2.5f).Linear().Roll(0, -360f / Rays)).Glowing);
        Decorate(backdrop.Part("front", new(0, 0, -1.5f)));

        model.Part("cai_dian").Animated(new AnimationGraph()
                .State("cai_dian", Motion.Once(0.7f).Scale((0.1f, 0), (0.5f, 1.18f), (0.75f, 0.95f), (1, 1)))
                .State("cai_dian_back", Motion.Once(0.35f).Scale(1, 1.15f, 0), behaviour: new Curtain()))
            .With(entity => entity.Add<Showcase>());
    }

    /// <summary>One opaque layer, since a software renderer pays dearly for each that fills the screen.</summary>
    static void Sunburst(Shapes shapes)
    {
        for (var wedge = 0; wedge < Rays * 2; wedge++)
        {
            shapes.Sheet(Rings.Length, 2, (ring, edge) =>
            {
                var (sin, cos) = MathF.SinCos(MathF.PI * (wedge + edge) / Rays);
                var (radius, ray, gap) = Rings[ring];
                shapes.Corner(new Vector3(sin, cos, 0) * radius, -Vector3.UnitZ, wedge % 2 == 0 ? ray : gap);
            });
        }
    }

    static void Decorate(Model front)
    {
        var paper =
            new ParticleStyle(Bits.Paper, 60) { Size = (0.08f, 0.13f), Spin = 420, Sway = 0.06f, Colors = Confetti };
        // Tipped towards the camera, an emitter's ring of directions lies in the plane of the screen.
        var ring = front.Part("burst", euler: new(-90, 0, 0));
        ring.Emitting(paper with { Delay = 0.2f, Life = 1.5f, Outwards = (2, 7), Drag = 3, Drift = new(0, 0, -0.4f) });
        ring.Emitting(new(Bits.Star, 12)
        {
            Delay = 0.2f,
            Life = 1.1f,
            FacesCamera = true,
            Outwards = (3, 5.5f),
            Drag = 3,
            Spin = 180,
            Size = (0.2f, 0.34f),
        });
        ring.Emitting(KitchenEffects.Twinkles(9, 0.3f) with { Life = 1.3f, Radius = 0.95f, Area = new(0.2f, 0, 0.4f) });
        front.Part("rain", new(0, 2.5f, 0)).Emitting(paper with
        {
            Loops = true,
            Life = 5,
            Area = new(1.4f, 0.1f, 0.3f),
            Upwards = (-1.4f, -1),
            SizeOverLife = Curve.Through(1),
        });
    }

    /// <summary>Closes the backdrop along with the subject.</summary>
    sealed class Curtain : StateBehaviour
    {
        public override void OnStateEnter(Animator animator) =>
            animator.Entity.Parent!.Child<Animator>("backdrop").Play("close");
    }
}
