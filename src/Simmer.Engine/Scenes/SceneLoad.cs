namespace Simmer.Engine;

/// <summary>A scene being prepared in the background, whose activation can be held back.</summary>
public sealed class SceneLoad(string name, BackgroundLoad load)
{
    public string Name => name;
    public bool AllowActivation { get; set; } = true;
    public bool IsReady => load.IsDone;

    /// <summary>0.9 once the scene is prepared; the last tenth is its activation.</summary>
    public float Progress => IsReady ? 0.9f : 0.45f;
}
