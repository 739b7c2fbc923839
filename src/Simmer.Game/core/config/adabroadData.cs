namespace Simmer.Game.xls;

/// <summary>Which ad network serves the n-th ad request.</summary>
[SharedTable]
public sealed class adabroadData : Table<adabroadData>
{
    /// <summary>The network for rewarded videos, as an AdsID.</summary>
    public int sdk;

    /// <summary>The network for banners.</summary>
    public int banner;
}
