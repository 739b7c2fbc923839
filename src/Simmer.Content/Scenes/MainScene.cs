namespace Simmer.Content;

/// <summary>The scene that the kitchen is built in, covered by the title picture until the interface is up.</summary>
public static class MainScene
{
    // From the back to the front. The coins that fly in ui_bg pass over the pop-up that paid them.
    static readonly string[] Layers =
        ["ui_panels", "ui_topbar", "ui_popup", "ui_guide", "ui_bg", "ui_gold_diamond", "ui_click_effect"];

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(Scene.PathOf(Loading.MainScene), Build);

    static Entity Build()
    {
        var scene = new Entity(Loading.MainScene);
        scene.AddChild("Main Camera").Add<Camera>();
        var uiCamera = scene.AddChild("UI Camera");
        uiCamera.Add(new uiScale { camera = uiCamera.Add(new Camera { OrthographicSize = 1 }) });

        var canvas = scene.AddChild(new Canvas());
        SteamCurtain.AddTo(canvas.Group("curtain").Stretch());
        foreach (var layer in Layers) canvas.Group(layer).Stretch();
        GuideTemplate.Fill((Widget)canvas.Child("ui_guide"));
        Cover((Widget)canvas.Child("ui_bg"));

        scene.AddChild("Main").Add(new Main { preload = scene.AddChild("preload") });
        return scene;
    }

    static void Cover(Widget layer)
    {
        layer.TitlePicture().Solid();
        layer.Label("Text", TextStyle.Caption, 640).At(Edge.Bottom, 0, 90).Says(TextId.Loading);
    }
}
