namespace Simmer.Game;

/// <summary>What the pop-ups share whose background is a small scene that hangs in front of the camera.</summary>
static class StagedPopUp
{
    public static Entity LoadStage(string effect)
    {
        var stage = AssetManager.LoadAsset($"effects/prefab/{effect}", Camera.Main!.Entity)!;
        GameObjectTool.SetTransformOriginal(stage);
        return stage;
    }

    /// <summary>A pop-up that opened above this one leaves its dimming behind, which would darken the stage.</summary>
    public static void ClearDimming(Entity popUp)
    {
        if (UIManager.ui_popup.Children is [.., var top] && top == popUp) UIManager.DisableBg(false);
    }
}
