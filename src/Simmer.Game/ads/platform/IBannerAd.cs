namespace Simmer.Game;

/// <summary>One banner of a network; disposing takes it off the screen.</summary>
public interface IBannerAd : IDisposable
{
    Vector2 PixelSize { get; }

    void Load();

    /// <param name="y">For a custom position, the distance from the top of the screen.</param>
    void Show(AdPosition position, float y = 0);
}
