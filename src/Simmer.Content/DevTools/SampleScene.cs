/*
 * Builds a scene that gives small test components something to act on: two cooks, a ball and a
 * canvas with a card of controls. Build lays out the world, then AddInterface fills the canvas and
 * wires up the buttons. DevCatalog registers both Build and ListRow as templates, and one of the
 * buttons leads on to the brick demo.
 */
namespace Simmer.Content;

/// <summary>One scene with all the small test components in it.</summary>
static class SampleScene
{
    public const string Name = "tests";

    static readonly Template Floor = Model.Template(model =>
    {
        model.Still = true;
        // Integer division gives the column and the remainder the row, so 400 tiles fill 20 by 20,
        // centred on the origin. Adding the column to the parity makes a chequerboard: tiles 0 and
        // 20 are neighbours, and 0 is even while 20 + 1 is odd. With i alone the floor would be
        // striped.
        for (var i = 0; i < 400; i++)
            model.Solid.Tile(new(i / 20 - 9.5f, 0, i % 20 - 9.5f), 1, 1, (i + i / 20) % 2 == 0 ? 0xFFF1D6 : 0xF3D9A8);
    });

    static readonly Template Ball = Model.Template(model => model.Solid.Sphere(new(0, 0.3f, 0), 0.3f, 0xE8533F, 20));

    public static Entity Build()
    {
        var scene = DevCatalog.Stage(new(0, 0, -1.5f), distance: 17, yaw: 0);
        scene.AddChild(Floor.Build());

        var runner = Figure(scene, new(-1.4f, 0, 1));
        runner.Add(new ActTest { ani = runner.Require<Animator>() });
        var walker = Figure(scene, new(0, 1, 0));
        // The initialiser adds the mover first, so cc is set by the time CCTest is attached.
        walker.Add(new CCTest { cc = walker.Add<CharacterMover>() });
        var ball = scene.AddChild(Ball.Build());
        ball.LocalPosition = new(1, 0, 0);
        ball.Add<Ball>().Entity.Add<LooseBody>();

        AddInterface(scene, scene.AddChild(new Canvas()));
        return scene;
    }

    public static Entity ListRow()
    {
        var row = Blocks.Row("Coin magnet", 400, 84);
        row.Icon("icon", Icons.Coins, 60).At(Edge.Left, 50, 3);
        row.Label("txt", TextStyle.Heading, 280).At(36, 3).Says("Coin magnet");
        return row;
    }

    static Entity Figure(Entity scene, Vector3 at)
    {
        var body = Resources.Require<Template>(ModelCatalog.Folder + "upman/cook/chef_zong").Build();
        KMan.showBodyByName(body, "chef_1");
        body.PlaceUnder(scene, at);
        return body;
    }

    static void AddInterface(Entity scene, Canvas canvas)
    {
        var message = canvas.Label("message", TextStyle.Caption, 700).At(Edge.Top, 0, -70)
            .Says("The arrow keys move the cook");
        scene.AddChild("ExternalGameObject").Add(new TestComponent { label = message });

        var card = canvas.Picture("card", Art.Card, 730, 520).At(Edge.Bottom, 0, 270).Widget;
        var list = card.Group("list").At(-120, 6).ScrollList("rows", 440, 440);
        card.Add(new ScrollTest { scroll = list });
        card.Icon("colour", Icons.Gift, 96).At(168, 160).Entity.Add<TestCompression>();
        card.Icon("grey", Icons.Gift, 96).At(276, 160).Entity.Add<ShaderTEst>();

        Button Command(string caption, float y)
        {
            var button = card.PlateButton(caption, Art.GreenPlate, null, 210).At(222, y);
            button.Caption().Says(caption);
            return button;
        }

        Command("Hello", 10).Clicked += new NonMonoBehaviour().Test;
        // The click handler keeps hold of this component and loads the brick scene by the name
        // under which DevCatalog registers it.
        var examples = card.Add<LoadExamples>();
        Command("Bricks", -120).Clicked += () => examples.LoadExample(BrickScene.Name);
    }
}
