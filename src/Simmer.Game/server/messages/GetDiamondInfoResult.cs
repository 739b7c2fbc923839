using System.Text.Json.Serialization;

namespace Simmer.Game;

/// <summary>The answer to the three diamond requests, which need not name a balance.</summary>
public sealed class GetDiamondInfoResult
{
    [JsonRequired]
    public int code;
    public int? coin_balance;
    public string message = "";
}
