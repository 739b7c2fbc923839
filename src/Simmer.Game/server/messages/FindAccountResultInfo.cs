using System.Text.Json.Serialization;

namespace Simmer.Game;

/// <summary>The answer to an account recovery.</summary>
public sealed class FindAccountResultInfo
{
    [JsonRequired]
    public int code;
    public string message = "";
    public RegFindInfoData? data;
}
