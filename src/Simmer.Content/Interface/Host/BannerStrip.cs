/*
 * Builds an orange strip of the given size that is one whole button, with an icon and a slogan
 * whose 120 units of margin at each end keep it clear of the icon.
 */
namespace Simmer.Content;

/// <summary>What shows in place of a banner.</summary>
public static class BannerStrip
{
    public static Button Build(Canvas canvas, Vector2 size)
    {
        var strip = canvas.Picture("banner", Art.OrangePlate, size.X, size.Y).Solid().Widget;
        strip.Icon("icon", Icons.Food, 72).At(Edge.Left, 70, Buttons.FaceY);
        strip.Label("txt", TextStyle.Caption, size.X - 240).Says(TextId.BannerSlogan).At(0, Buttons.FaceY);
        return strip.Add(new Button { Squashes = false });
    }
}
