namespace Simmer.Game;

/// <summary>Always the <see cref="GPAds"/> network.</summary>
public sealed class GPStragety(Dictionary<AdsID, ISDKManagerInterface> ads) : IStragety
{
    public ISDKManagerInterface? GetSDK() => ads.GetValueOrDefault(AdsID.GPADS);
}
