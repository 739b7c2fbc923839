namespace Simmer.Game.xls;

/// <summary>The host application's ad networks.</summary>
[SharedTable]
public sealed class adsdkData : Table<adsdkData>
{
    public int sdk;
}
