namespace Simmer.Game;

/// <summary>Widens a flat camera on screens narrower than the design, so that the sides are not cut off.</summary>
public sealed class uiScale : Component
{
    const float DesignRatio = 0.5622189f;
    const float DesignSize = 6.67f;

    public required Camera camera;
    /// <summary>Shows the screen's size, in scenes that give it a place.</summary>
    public Text? label;

    protected override void OnUpdate()
    {
        var ratio = Screen.Width / Screen.Height;
        camera.OrthographicSize = ratio < DesignRatio ? DesignSize / (ratio / DesignRatio) : DesignSize;
        label?.Value = $"<size=60><color=red>{Screen.Width} X {Screen.Height} </color></size>";
    }
}
