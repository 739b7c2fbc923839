/*
 * Picks the network for an ad from the table row that count selects, and moves count on with each
 * call. A banner takes the configured network without asking whether it is ready; a video search
 * starts at that network and goes round the slots. Failing that, the default network is returned,
 * or null if it is not registered.
 */
namespace Simmer.Game;

/// <summary>Takes the networks in the order of the ad table, passing over those that have no video ready.</summary>
public sealed class ConfigStragety(Dictionary<AdsID, ISDKManagerInterface> ads, AdvType type) : IStragety
{
    const AdsID defaultId = AdsID.NIMBOADS;
    const int NetworkSlots = (int)AdsID.END;

    public int count { get; private set; } = 1;

    public ISDKManagerInterface? GetSDK()
    {
        var key = ConfiguredNetwork();
        if (ads.TryGetValue(key, out var configured))
        {
            IDebug.Log("count+++4444  ");
            count++;
            if ((type == AdvType.Banner ? configured : FirstWithVideo(key)) is { } chosen) return chosen;
        }

        IDebug.Log("count+++55555  ", key);
        count++;
        return ads.GetValueOrDefault(defaultId);
    }

    AdsID ConfiguredNetwork()
    {
        IDebug.Log("count+++  ", count);
        // A long session outlasts the table, which then begins again.
        var row = xls.adabroadData.getItem((count - 1) % xls.adabroadData.getItems().Count + 1);
        IDebug.Log("count+++1111  ", row, "\t", type);
        var key = (AdsID)((type == AdvType.Banner ? row?.banner : row?.sdk) ?? 0);
        IDebug.Log(type == AdvType.Banner ? "count+++2222  " : "count+++3333  ", key);
        return type == AdvType.Banner && key == AdsID.FBADS ? AdsID.GPADS : key;
    }

    ISDKManagerInterface? FirstWithVideo(AdsID first)
    {
        for (var i = 0; i < NetworkSlots; i++)
        {
            // Slot 0 is replaced by 1: with 5 slots and a start at 3, the order is 3, 4, 1, 1, 2.
            var key = (AdsID)Math.Max(1, ((int)first + i) % NetworkSlots);
            if (!ads.TryGetValue(key, out var network)) continue;
            if (network.IsRewardedAdLoad()) return network;
            // Asked to load now, so that a later search may find it ready.
            network.LoadRewardedAd();
        }

        return null;
    }
}
