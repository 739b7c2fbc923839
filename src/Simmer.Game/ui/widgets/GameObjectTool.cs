namespace Simmer.Game;

/// <summary>Small services on entities, and the way from the kitchen's space to the canvas's.</summary>
public static class GameObjectTool
{
    public static void DestroyAllChildrenImm(Entity t) => t.DestroyChildren();

    public static void DestroyAllChildren(Entity t)
    {
        IDebug.Log("DestroyAllChildren", t.Children.Count);
        foreach (var child in t.Children) child.DestroyAtEndOfFrame();
    }

    public static void clickBtnScaleEff(Entity t)
    {
        t.KillTweens();
        t.LocalScale = new(1.1f, 1.1f, 1);
        t.TweenScale(new Vector3(0.95f, 0.95f, 1), 0.15f).Then(() => t.TweenScale(1, 0.1f));
    }

    public static Vector2 world2ugui(Entity obj) => world2ugui(obj.Position);

    /// <summary>Where a point of the kitchen shows, measured from the middle of the canvas.</summary>
    public static Vector2 world2ugui(Vector3 position) => MousePos2ugui(Camera.Main!.ToScreen(position));

    // The canvas always covers the screen, so this holds before the interface has started too.
    public static Vector2 MousePos2ugui(Vector2 screenPosition) => screenPosition - Screen.Size / 2;

    public static void SetTransformOriginal(Entity t)
    {
        t.LocalPosition = Vector3.Zero;
        t.LocalScale = Vector3.One;
        t.LocalEuler = Vector3.Zero;
    }
}
