/*
 * Assembles the brick demo as a tree of entities: a stage with a camera, a meadow drawn in code
 * and a house whose bricks come from the map at Map.HomePath. Build hands GongRenMain the finished
 * house along with the table of cube templates that House itself builds from. The names of the
 * bricks in the map are the keys of that table.
 */
namespace Simmer.Content;

/// <summary>The brick demo: a meadow with a pile of bricks, and the plot where the house goes up.</summary>
static class BrickScene
{
    public const string Name = "bricks";

    static readonly Color Clay = 0xE0754A, Slate = 0x4F86C6, Timber = 0xA06B3C, Cream = 0xFFF1D6, Grass = 0x8CCB5E;

    /// <summary>
    /// House looks bricks up by the name the map gives them, so a name without an entry here stops
    /// the build with a KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<string, Template> Cubes = new()
    {
        ["wall"] = Brick("wall", shapes => Wall(shapes, Clay)),
        ["gable"] = Brick("gable", shapes => Wall(shapes, Cream)),
        ["roof"] = Brick("roof", Roof),
        ["window"] = Brick("window", shapes => Opening(shapes, 0x9FDBF5, height: 0.6f, y: 0.5f)),
        ["door"] = Brick("door", shapes => Opening(shapes, Timber, height: 0.86f, y: 0.43f)),
    };

    static readonly Template Meadow = Model.Template(DescribeMeadow, "meadow");

    public static Entity Build()
    {
        var scene = DevCatalog.Stage(new(-14, 0, -14), distance: 44, yaw: 52);
        scene.AddChild(Meadow.Build());
        // The initialiser runs before Add, so the house already hangs in the scene when the
        // component is attached.
        scene.AddChild(nameof(GongRenMain))
            .Add(new GongRenMain { cubes = Cubes, curSelectObj = scene.AddChild(House()) });
        scene.AddChild(new Canvas()).Label("hint", TextStyle.Caption, 640).At(Edge.Top, 0, -80)
            .Says("Tap to hire another worker");
        return scene;
    }

    static Entity House()
    {
        var plan = Map.read(Map.HomePath);
        var house = new Entity(plan.name);
        foreach (var layer in plan.layers)
        {
            var holder = house.AddChild(layer.name);
            foreach (var brick in layer.tiles)
            {
                Cubes[brick.name].Build()
                    .PlaceUnder(holder, new(brick.x, brick.y, brick.z), new(brick.rx, brick.ry, brick.rz));
            }
        }

        return house;
    }

    static Template Brick(string name, Action<Shapes> draw) => Model.Template(model => draw(model.Solid), name);

    static void Wall(Shapes shapes, Color color) => shapes
        .Block(default, new(0.99f, 0.49f, 0.99f), color, 0.05f)
        .Block(new(0, 0.5f, 0), new(0.99f, 0.49f, 0.99f), color.Lighter(0.12f), 0.05f);

    static void Roof(Shapes shapes) =>
        shapes.Prism([new(-0.62f, -0.06f), new(0.5f, -0.06f), new(0.5f, 1.05f)], 1, Slate);

    /// <summary>
    /// The frame is 0.12 taller than the given height and the filling 0.04 shorter: a window of 0.6
    /// gets 0.72 and 0.56, so 0.08 of frame shows above and below, as at the sides. The filling
    /// stands 0.02 further forward.
    /// </summary>
    static void Opening(Shapes shapes, Color filling, float height, float y)
    {
        Wall(shapes, Clay);
        shapes.Box(new(0, y, -0.49f), new(0.76f, height + 0.12f, 0.08f), Cream, 0.03f)
            .Box(new(0, y, -0.51f), new(0.6f, height - 0.04f, 0.08f), filling, 0.03f);
    }

    static void DescribeMeadow(Model model)
    {
        model.Still = true;
        var ground = model.Solid.Tile(new(-14, -0.04f, -14), 120, 120, Grass);
        ground.At(-12, -0.02f, -12, yaw: 45).Tile(default, 3.2f, 22, 0xEBD5A0);
        ground.Block(new(-GongRen.SiteOffset - 1.5f, -0.1f, -GongRen.SiteOffset - 2), new(6, 0.1f, 7), 0xD8CDBB, 0.04f);

        var pile = ground.At(GongRen.Pile.Position + new Vector3(1.4f, 0, 1.4f), yaw: 45);
        // The rows hold four, three and two bricks. Taking off half the row number centres them:
        // row 1 lies at x = -1, 0 and 1. Integer division would push it half a brick aside.
        for (var row = 0; row < 3; row++)
            for (var i = row; i < 4; i++) Wall(pile.At(i - 1.5f - row / 2f, row, 0), Clay);

        // The fixed seed gives the same trees on each build. Another draw added to the loop would
        // move the trees that follow.
        var chance = new Random(3);
        for (var i = 0; i < 28; i++)
        {
            var side = (i % 2 * 2 - 1) * (5.5f + 3 * chance.NextSingle());
            Tree(ground.At(-12, 0, -12, yaw: 45).At(side, 0, i * 1.2f - 8).Scaled(1 + 0.5f * chance.NextSingle()));
        }
    }

    static void Tree(Shapes shapes) => shapes
        .Cone(default, 0.2f, 0.14f, 1, Timber)
        .Sphere(new(0, 1.5f, 0), 0.8f, 0x4FA64A)
        .Sphere(new(0.35f, 2, -0.2f), 0.5f, 0x6BBF54);
}
