namespace Simmer.Content;

/// <summary>What only a developer sees.</summary>
static class DevCatalog
{
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(Main.DebugOverlayPath, DebugOverlay.Build);
        catalog.AddPanel(UIPanelType.GoldDiamondPanel, DebugGoldTemplate.Build);
        catalog.AddTemplate(Scene.PathOf(BrickScene.Name), BrickScene.Build);
        catalog.AddTemplate(Scene.PathOf(SampleScene.Name), SampleScene.Build);
        catalog.AddTemplate("ui/prefabs/Coin magnet", SampleScene.ListRow);
    }

    /// <summary>A scene with a camera that looks down at a point from a distance.</summary>
    public static Entity Stage(Vector3 target, float distance, float yaw)
    {
        var scene = new Entity();
        var camera = scene.AddChild(new Entity("Main Camera") { LocalEuler = new(42, yaw, 0) });
        camera.LocalPosition = target - distance * Vector3.Transform(Vector3.UnitZ, camera.LocalRotation);
        camera.Add<Camera>();
        return scene;
    }
}
