using System.Text.Json.Serialization;

namespace Simmer.Game;

/// <summary>What every answer begins with; the code alone decides on success, whatever the HTTP status.</summary>
public abstract class ServerAnswer
{
    public const int Success = 0;

    /// <summary>The JSON had no code, so it is probably not the server's: a proxy's error, say.</summary>
    public const int NoCode = int.MinValue;

    [JsonPropertyOrder(-1)]
    public int code = NoCode;
}
