using Simmer.Game;

namespace Simmer.Host;

/// <summary>The host application's way to the game: one text to a receiver, by name. Safe from any thread.</summary>
public static class HostMessages
{
    public static void NetworkIsBack(string message) =>
        Send<NetworkCheck>(receiver => receiver.ResetNetWork(message));

    public static void NativeAdClosed() => Send<SDKManager>(ads => ads.acceptMessageFromAndroid("ExpressAdClose"));

    public static void NativeAdDisliked() => Send<SDKManager>(ads => ads.acceptMessageFromAndroid("dislikeClick"));

    public static void NativeAdShown() => Send<SDKManager>(ads => ads.CollectMessageFromFloor("ExpressInfoAdShow"));

    public static void NativeAdClicked() => Send<SDKManager>(ads => ads.CollectMessageFromFloor("ExpressInfoAdClick"));

    public static void AdAreaHeight(float shareOfScreen) =>
        Send<SDKManager>(ads => ads.acceptXXLHeightFromAndroid($"{shareOfScreen}"));

    public static void FeedClosed(string platform) => Send<SDKManager>(ads => ads.CloseGDTXXL(platform));

    // Each receiver sits on an object that is named after it; a message to one that is not there is lost.
    static void Send<T>(Action<T> deliver) where T : Component => MainThread.Post(() =>
    {
        if (Scene.Find(typeof(T).Name)?.Get<T>() is { } receiver) deliver(receiver);
    });
}
