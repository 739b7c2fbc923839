using System.Text.Json.Serialization;

namespace Simmer.Game;

/// <summary>A credit of diamonds as the save keeps it until the server has answered it.</summary>
public sealed class DiamondCredit(string key, int num)
{
    /// <summary>Made when the reward is given, and sent with every try, so that the server applies it once.</summary>
    public string key = key;

    /// <summary>The diamonds.</summary>
    public int num = num;

    /// <summary>What a key must be to travel in a header.</summary>
    [JsonIgnore]
    public bool IsWhole => key is { Length: > 0 and <= 128 } && key.All(c => c is > ' ' and <= '~') && num > 0;
}
