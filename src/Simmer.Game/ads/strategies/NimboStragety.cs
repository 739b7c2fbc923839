namespace Simmer.Game;

/// <summary>Always the <see cref="NimboAds"/> network.</summary>
public sealed class NimboStragety(Dictionary<AdsID, ISDKManagerInterface> ads) : IStragety
{
    public ISDKManagerInterface? GetSDK() => ads.GetValueOrDefault(AdsID.NIMBOADS);
}
