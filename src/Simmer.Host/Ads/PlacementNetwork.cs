/*
 * Keeps the placements that have loaded and sends each video's outcome to the one listener given
 * to Initialize. Load adds a placement once its fetch succeeds and Show takes it out, so each
 * showing needs its own load.
 */
using Simmer.Game;

namespace Simmer.Host;

/// <summary>A network of named placements, with one listener for how its videos end.</summary>
public sealed class PlacementNetwork(AdHost host) : StandInNetwork(host), INimboSdk
{
    const float BannerPoints = 50;

    readonly HashSet<string> ready = [];
    Action<string, ShowResult>? listener;
    Banner? banner;

    public AdPosition BannerPosition { get; set; }

    public void Initialize(string gameId, bool testMode, bool perPlacementLoad, Action<string, ShowResult> finished) =>
        listener = finished;

    public void Load(string placement) => Fetch(() => ready.Add(placement), failed: null);

    public bool IsReady(string placement) => ready.Contains(placement);

    public void Show(string placement)
    {
        // Remove comes first, so the load is used up even when FailsToShow then fails the showing.
        if (!ready.Remove(placement) || FailsToShow) Report(() => End(ShowResult.Failed));
        else Play(canBeSkipped: true, watched => End(watched ? ShowResult.Finished : ShowResult.Skipped));

        void End(ShowResult result) => listener?.Invoke(placement, result);
    }

    public void ShowBanner(string placement) =>
        (banner ??= new Banner(this, BannerPoints, new(), showsWhenLoaded: false)).Show(BannerPosition);

    public void HideBanner()
    {
        banner?.Dispose();
        // A disposed banner cannot show again, so the next ShowBanner must build another.
        banner = null;
    }
}
