/*
 * Registers the kitchen's particle effects under their resource paths and offers a few of them to
 * other models directly. An effect is a model whose named parts hold emitters, placed at heights
 * above the floor. Their settings come largely from four makers of styles, Twinkles, Burst, Ripple
 * and Dust, and an effect that needs something different copies the style using a with expression.
 * Celebration goes through the same registration and borrows Twinkles.
 */
namespace Simmer.Content;

/// <summary>The effects of stations and workers. Those of a worker sit at its feet, and the worker faces +z.</summary>
static class KitchenEffects
{
    const string Folder = "effects/prefab/";

    /// <summary>
    /// Times run from 0 to 1 over a particle's life, so with its first key at 0.4 the fade begins
    /// only there.
    /// </summary>
    static readonly Curve FadingOut = new([(0.4f, 1), (1, 0)]);
    static readonly Curve Spreading = new([(0, 0.2f), (0.3f, 0.8f), (1, 1)]);
    static readonly Color[] Golden = [0xFFE45C, Color.White, 0xFFC62E];

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddModel(Folder + "qie_eff", Chopping);
        catalog.AddModel(Folder + "jinbi", Coins);
        catalog.AddModel(Folder + "wm_chuxian", PerfectDishAppears);
        catalog.AddModel(Folder + "wm_cai", PerfectDish);
        // Upgrade returns the model it was given, not its last part, so the dust becomes a sibling
        // of the beam and the ripple.
        catalog.AddModel(Folder + "upgrade_wujian", model => Upgrade(model, 1.3f).Part("dust").Emitting(Dust(0.5f)));
        catalog.AddModel(Folder + "upgrade_renwu", model => Upgrade(model, 1));
        catalog.AddModel(Folder + "run_smoke_01", RunSmoke);
        catalog.AddModel(Folder + "zzz", Snores);
        catalog.AddModel(Folder + "liuhan", Sweat);
        catalog.AddModel(Folder + "yanwu_renwu", model => model.Emitting(Dust(0.25f)));
        catalog.AddModel(Folder + "xincai_popup", Celebration.Describe);
    }

    /// <summary>Steam that rises from the side of a pot of that height, which leaves the spoon in sight.</summary>
    public static void Steam(Model pot, float y) => pot.Part("steam", new(0.1f, y, -0.1f)).Emitting(new(Bits.Puff, 4)
    {
        Loops = true,
        Delay = 0.8f,
        Life = 1.3f,
        Material = Material.Glass,
        Radius = 0.1f,
        Drift = new(0, 0.5f, 0),
        Sway = 0.04f,
        Size = (0.13f, 0.2f),
        AlphaOverLife = Curve.Through(0.85f, 0.75f, 0.3f),
    });

    /// <summary>The dust and glitter in which something new lands on the floor.</summary>
    public static void Arrival(Model holder)
    {
        holder.Part("dust").Emitting(Dust(0.5f));
        At(holder, "stars", 0.6f).Emitting(Burst(Bits.Star, 6, 0.3f));
    }

    static Model At(Model model, string name, float height) => model.Part(name, new(0, height, 0));

    static void Chopping(Model model) => At(model, "crumbs", 0.1f).Emitting(new(Bits.Crumb, 8)
    {
        Loops = true,
        Life = 0.55f,
        Material = Material.Solid,
        Outwards = (0.5f, 1),
        Upwards = (1.6f, 2.4f),
        Gravity = 8,
        Size = (0.06f, 0.1f),
        Spin = 600,
        Colors = [0x6CCB4A, 0xFF8F2B, 0xE8453C, 0xFFEFCF],
    });

    static void Coins(Model model)
    {
        At(model, "coins", 0.2f).Emitting(new(Bits.Coin, 6)
        {
            Life = 0.75f,
            Stagger = 0.12f,
            Material = Material.Glowing,
            Outwards = (0.4f, 0.9f),
            Upwards = (3, 4),
            Gravity = 9,
            Size = (0.28f, 0.36f),
            Spin = 500,
        });
        At(model, "sparkles", 0.4f).Emitting(Burst(Bits.Sparkle, 5, 0.3f));
    }

    static void PerfectDishAppears(Model model)
    {
        At(model, "ripple", 0.12f).Emitting(Ripple(1.7f, 0xFFE45C));
        At(model, "stars", 0.25f).Emitting(Burst(Bits.Star, 7, 0.32f));
        // The delay and the wider stagger let the sparkles trail behind the stars, which start at
        // once.
        At(model, "sparkles", 0.35f).Emitting(Burst(Bits.Sparkle, 8, 0.35f) with { Delay = 0.1f, Stagger = 0.2f });
    }

    static void PerfectDish(Model model)
    {
        // The ring is plain geometry and stays for as long as the model does. The twinkles loop
        // around it at a radius of 0.24, just inside its 0.3.
        model.Glowing.Torus(new(0, 0.03f, 0), 0.3f, 0.022f, 0xFFD23E, 12);
        At(model, "sparkles", 0.12f).Emitting(Twinkles(4, 0.28f) with { Radius = 0.24f, Drift = new(0, 0.3f, 0) });
    }

    /// <summary>
    /// Width scales the ripple, the beam and the circle the sparkles rise from, but not the sizes
    /// of sparkles and arrows. At 1.3 the ripple grows to 2.47 across and the circle has a radius
    /// of 0.65.
    /// </summary>
    static Model Upgrade(Model model, float width)
    {
        At(model, "ripple", 0.03f).Emitting(Ripple(width * 1.9f, 0xFFF3A8));
        model.Part("beam").Emitting(new(Bits.Beam, 1)
        {
            Life = 0.9f,
            Size = (width, width),
            SizeOverLife = new([(0, 0.3f), (0.15f, 1.05f), (1, 1)]),
            AlphaOverLife = new([(0.3f, 0.8f), (1, 0)]),
            Colors = [0xFFD22E],
        });
        // Twinkles loops, so an upgrade, which happens once, has to switch that off.
        var rising =
            Twinkles(9, 0.34f) with { Loops = false, Stagger = 0.4f, Radius = width / 2, Drift = new(0, 1.6f, 0) };
        At(model, "sparkles", 0.3f).Emitting(rising);
        // The arrows keep the timing, radius and drift of the sparkles, as with copies the style.
        // White replaces the golden tints because the mesh has its own greens, and no spin keeps
        // the arrows pointing up.
        At(model, "arrows", 0.5f)
            .Emitting(rising with
            {
                Mesh = Bits.Arrow,
                Count = 4,
                Spin = 0,
                Size = (0.42f, 0.52f),
                Colors = [Color.White]
            });
        return model;
    }

    /// <summary>
    /// The worker faces +z, so the puffs start behind its feet and drift further back, about 0.68
    /// units in a life of 0.45 seconds.
    /// </summary>
    static void RunSmoke(Model model) => model.Part("puffs", new(0, 0.07f, -0.15f)).Emitting(new(Bits.Puff, 4)
    {
        Loops = true,
        Life = 0.45f,
        Material = Material.Glass,
        Area = new(0.1f, 0, 0),
        Drift = new(0, 0.3f, -1.5f),
        Size = (0.18f, 0.3f),
        Colors = [new(1, 0.98f, 0.94f, 0.85f)],
    });

    /// <summary>
    /// The size starts and ends at 0, so letters grow in and shrink away instead of popping. Over
    /// two seconds the drift carries them 1.2 up and 0.4 sideways.
    /// </summary>
    static void Snores(Model model) => model.Part("marks", new(0.25f, 1.45f, 0.1f)).Emitting(new(Bits.Zed, 3)
    {
        Loops = true,
        Life = 2,
        FacesCamera = true,
        Material = Material.Glowing,
        Drift = new(0.2f, 0.6f, 0),
        Sway = 0.05f,
        Spin = 5,
        Size = (0.26f, 0.26f),
        SizeOverLife = new([(0, 0), (0.15f, 0.55f), (0.8f, 1), (1, 0)]),
    });

    static void Sweat(Model model) => At(model, "drops", 1.35f).Emitting(new(Bits.Drop, 4)
    {
        Loops = true,
        Life = 0.55f,
        Material = Material.Glowing,
        Radius = 0.42f,
        Outwards = (0.5f, 0.8f),
        Upwards = (1, 1.5f),
        Gravity = 5,
        Size = (0.2f, 0.27f),
    });

    /// <summary>Sparkles that come and go for ever.</summary>
    public static ParticleStyle Twinkles(int count, float size) => new(Bits.Sparkle, count)
    {
        Loops = true,
        Life = 0.8f,
        FacesCamera = true,
        Spin = 60,
        Size = (size * 0.6f, size),
        SizeOverLife = Curve.Through(0, 1, 0),
        Colors = Golden,
    };

    /// <summary>
    /// Sizes vary between 60 and 100 percent of the given one. The sparkle mesh is white and takes
    /// the golden tints; other meshes get plain white, which leaves their own colours alone. The
    /// test relies on Bits handing out the same mesh object each time.
    /// </summary>
    static ParticleStyle Burst(Mesh mesh, int count, float size) => new(mesh, count)
    {
        Life = 0.7f,
        FacesCamera = true,
        Outwards = (1.8f, 3),
        Upwards = (1, 3.5f),
        Drag = 4,
        Spin = 200,
        Size = (size * 0.6f, size),
        Colors = mesh == Bits.Sparkle ? Golden : [Color.White],
    };

    /// <summary>
    /// The mesh is one unit across, so width is the final diameter: 1.7 ends with a radius of 0.85.
    /// The second ring sets out before the first, which lives 0.6 seconds, has gone.
    /// </summary>
    static ParticleStyle Ripple(float width, Color color) => new(Bits.Ripple, 2)
    {
        Life = 0.6f,
        Stagger = 0.35f,
        Size = (width, width),
        SizeOverLife = Spreading,
        AlphaOverLife = FadingOut,
        Colors = [color],
    };

    /// <summary>
    /// Radius is the size of the patch the puffs start from, 0.5 for furniture and arrivals and
    /// 0.25 for a figure. It doesn't change the puffs or their speed.
    /// </summary>
    static ParticleStyle Dust(float radius) => new(Bits.Puff, 12)
    {
        Life = 0.65f,
        Material = Material.Glass,
        Radius = radius,
        Outwards = (0.9f, 1.6f),
        Upwards = (0.6f, 2.2f),
        Drag = 4,
        Size = (0.28f, 0.46f),
    };
}
