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

        var panels = scene.AddChild(new Canvas()).Group("ui_panels").Stretch();
        panels.TitlePicture();
        panels.Twinkles("twinkles", 640, 190, count: 6).At(0, 400);
        AddProgress(panels);
        return scene;
    }

    /// <summary>The picture that the main scene keeps up too, so that the change of scene does not show.</summary>
    public static Image TitlePicture(this Widget layer) => layer.Picture("bg", "ui/images/language/loading1").Stretch();

    static void AddProgress(Widget panels)
    {
        const float Rim = 5;
        var frame = panels.Picture("frame", Art.CreamPlate, Loading.BarWidth + 64, 88).At(Edge.Bottom, 0, 84).Widget;
        var track = frame.Picture("bar", Art.BarTrack, Loading.BarWidth + 2 * Rim, Loading.BarHeight + 2 * Rim)
            .At(0, Buttons.FaceY).Widget;

        // Shifted, because the variant buttons are laid out from -260 to 340.
        panels.Group("Loading").At(-40, 0).Add(new Loading
        {
            progressImg = track.Picture("fill", Art.GreenBar, 0, Loading.BarHeight).GrowingFrom(Edge.Left, Rim, 0),
            txt_bfb = track.Label("txt_bfb", TextStyle.Caption.Sized(26), 200).Says("0%"),
            txt_server = panels.Label("txt_server", TextStyle.Caption, 680).At(Edge.Bottom, 0, 172),
            prebtn = new Template(VariantButton),
        });
    }

    static Entity VariantButton()
    {
        var button = Blocks.Row("prebtn", 136, 92, Art.GreenPlate);
        button.Require<Image>().Tappable();
        button.Label("Text", TextStyle.Caption, 110).At(0, Buttons.FaceY);
        return button;
    }
}
