namespace Simmer.Content;

/// <summary>The first scene: the title picture with its bar, and the objects that last for the whole run.</summary>
public static class LoadingScene
{
    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(Scene.PathOf("loading"), Build);

    static Entity Build()
    {
        var scene = new Entity("loading");
        scene.AddChild("Main Camera").Add<Camera>();
        scene.AddChild(nameof(AudioManager)).Add<AudioManager>();
        scene.AddChild(nameof(NetworkCheck)).Add<NetworkCheck>();
        scene.AddChild(nameof(SDKManager)).Add<FBAds>().Entity.Add<SDKManager>();

        var panels = scene.AddChild(new Canvas()).AddChild(new Widget("ui_panels")).Stretch();
        panels.Add(new Loading
        {
            txt_bfb = panels.AddChild(new Widget("txt_bfb")).Add<Text>(),
            progressImg = panels.AddChild(new Widget("fill")).Add<Image>(),
            prebtn = new Template(VariantButton),
        });
        return scene;
    }

    static Entity VariantButton()
    {
        var button = new Widget("prebtn") { Size = new(160, 90) };
        button.Add(new Image { TakesTouches = true });
        button.Add<Button>();
        button.AddChild(new Widget("Text")).Stretch().Add<Text>();
        return button;
    }
}
