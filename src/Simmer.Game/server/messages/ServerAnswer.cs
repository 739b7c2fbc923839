using System.Text.Json;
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

    /// <summary>
    /// Whether the text is in the form that the server gives every answer: a JSON object with a whole-number code.
    /// A gateway's page, a network's login page or a proxy's own JSON error is not, whatever its HTTP status, and
    /// says only that the server was not reached.
    /// </summary>
    public static bool IsServersOwn(string? text) => CodeOf(text) != null;

    /// <summary>The code of an answer in the server's own form, whatever its other fields hold; null for any other.</summary>
    public static int? CodeOf(string? text)
    {
        if (text == null) return null;
        try
        {
            using var json = JsonDocument.Parse(text);
            if (json.RootElement.ValueKind != JsonValueKind.Object) return null;
            foreach (var field in json.RootElement.EnumerateObject())
                if (IsCode(field)) return field.Value.GetInt32();
            return null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Keys are matched as the reader matches them, without regard to letter case.
    static bool IsCode(JsonProperty field) =>
        field.Name.Equals("code", StringComparison.OrdinalIgnoreCase)
        && field.Value.ValueKind == JsonValueKind.Number && field.Value.TryGetInt32(out _);
}
