namespace Simmer.Engine;

/// <summary>
/// The root of an interface, as large as the screen. It stands at a scene's top level; later ones draw on top.
/// </summary>
public sealed class Canvas : Widget
{
    static readonly InterfaceList Touchable = new();

    public Canvas(string name = "Canvas") : base(name)
    {
        SizeDelta = Screen.Size;
        AnchoredPosition = Screen.Size / 2;
    }

    /// <summary>The topmost graphic that takes touches at a point of the screen.</summary>
    public static Graphic? HitTest(Vector2 point)
    {
        Touchable.CollectScene(forDrawing: false);
        var index = Touchable.Items.FindLastIndex(item => item.Graphic.TakesTouches && item.Contains(point));
        var hit = index < 0 ? null : Touchable.Items[index].Graphic;
        Touchable.Items.Clear();
        return hit;
    }
}
