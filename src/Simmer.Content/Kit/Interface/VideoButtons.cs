namespace Simmer.Content;

/// <summary>The blue button that offers something for a video.</summary>
public static class VideoButtons
{
    /// <summary>Its badge of star experience stands 25 pixels above the plate, on the right.</summary>
    public static CommonBtnVideo VideoButton(this Widget parent, string name, float width = 320, float height = 104)
    {
        var button = parent.PlateButton(name, Art.BluePlate, width: width, height: height).WithIcon(Icons.Video);
        var badge = button.Widget.Counter("exp", Icons.Star, 92, 40).At(Edge.TopRight, -44, 4);
        return button.Entity.Add(new CommonBtnVideo
        {
            btn = button,
            bg = button.Entity.Require<Image>(),
            videoIcon = button.Entity.Child<Image>("icon"),
            lbdes = button.Caption(),
            expObj = badge.Hidden().Entity,
            lbexpCnt = badge.txt,
        });
    }
}
