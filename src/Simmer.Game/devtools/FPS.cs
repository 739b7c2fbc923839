namespace Simmer.Game;

/// <summary>
/// The frame counter. It counts pictures, since the game's own steps always come sixty to the second.
/// </summary>
public sealed class FPS : Component
{
    const float updateInterval = 0.5f;

    public required Text label;

    double lastInterval;
    int frames;
    float fps;

    protected override void OnCreated() => lastInterval = Time.RealSeconds;

    protected override void OnBeforeDraw()
    {
        frames++;
        var now = Time.RealSeconds;
        if (now > lastInterval + updateInterval)
            (fps, lastInterval, frames) = ((float)(frames / (now - lastInterval)), now, 0);
        label.Value = $"       {fps:F2}";
    }
}
