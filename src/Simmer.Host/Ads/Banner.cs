/*
 * Draws a banner strip on its own canvas in the lasting scene and passes its events to the
 * caller's callbacks. Load waits through the network's Fetch and, if showsWhenLoaded is set, shows
 * the strip before Loaded is reported; otherwise the owner calls Show. After Dispose, neither a
 * load that succeeds nor Show does anything.
 */
using Simmer.Content;
using Simmer.Game;

namespace Simmer.Host;

/// <summary>
/// A stand-in network's banner: a strip of our own over the game, which leads nowhere when it is tapped.
/// </summary>
sealed class Banner(StandInNetwork network, float points, BannerCallbacks callbacks, bool showsWhenLoaded) : IBannerAd
{
    Canvas? canvas;
    bool disposed;

    public Vector2 PixelSize => Screen.Size * new Vector2(1, network.Host.Platform.ShareOfScreen(points));

    public void Load() => network.Fetch(() =>
    {
        if (disposed) return;
        if (showsWhenLoaded) Show(AdPosition.Bottom);
        network.Report(() => callbacks.Loaded?.Invoke());
    }, callbacks.FailedToLoad);

    public void Show(AdPosition position, float y = 0)
    {
        if (disposed) return;
        // Showing again replaces the strip, so a banner has at most one canvas.
        canvas?.Destroy();
        canvas = new Canvas("Banner");
        var strip = BannerStrip.Build(canvas, PixelSize);
        strip.Widget.Anchor = strip.Widget.Pivot = new(0.5f, position == AdPosition.Bottom ? 0 : 1);
        // For Custom, y counts down from the top edge: 30 gives -30.
        strip.Widget.AnchoredPosition = new(0, position == AdPosition.Custom ? -y : 0);
        strip.Clicked += () => network.Report(Click);
        Scene.Lasting.AddChild(canvas);
        network.Report(() => callbacks.Impression?.Invoke());
    }

    public void Dispose()
    {
        disposed = true;
        canvas?.Destroy();
    }

    void Click()
    {
        callbacks.Clicked?.Invoke();
        callbacks.LeavingApplication?.Invoke();
        callbacks.Closed?.Invoke();
    }
}
