namespace Simmer.Game;

/// <summary>The network behind <see cref="NimboAds"/>: named placements, and one listener on the main thread.</summary>
public interface INimboSdk
{
    AdPosition BannerPosition { get; set; }

    void Initialize(string gameId, bool testMode, bool perPlacementLoad, Action<string, ShowResult> finished);

    void Load(string placement);

    bool IsReady(string placement);

    void Show(string placement);

    void ShowBanner(string placement);

    void HideBanner();
}
