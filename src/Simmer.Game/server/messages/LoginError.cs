using System.Text.Json.Serialization;

namespace Simmer.Game;

/// <summary>The login answer when it is a refusal.</summary>
public sealed class LoginError
{
    [JsonRequired]
    public int code;
    public string message = "";
}
