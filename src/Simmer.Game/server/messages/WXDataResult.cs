using System.Text.Json.Serialization;

namespace Simmer.Game;

/// <summary>The answer to an authorisation, a check, a payment or a cash-out.</summary>
public sealed class WXDataResult
{
    [JsonRequired]
    public int code;
    public WXDataUser? data;
    public string message = "";
}
