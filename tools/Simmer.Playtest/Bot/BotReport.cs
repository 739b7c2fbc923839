using System.Text.Json.Serialization;

namespace Simmer.Playtest;

/// <summary>What a run of the bot measured. Times are seconds of play.</summary>
public sealed class BotReport
{
    public IReadOnlyDictionary<string, double> Milestones { get; set; } = new Dictionary<string, double>();
    public double PlayedSeconds { get; set; }
    public double LongestWaitSeconds { get; set; }
    public double LongestEarlyWaitSeconds { get; set; }
    public double IncomeRatioMin { get; set; }
    public double IncomeRatioMax { get; set; }
    public List<string> Errors { get; } = [];

    /// <summary>The income per second after each purchase.</summary>
    [JsonIgnore]
    public List<(double Seconds, double Income)> Incomes { get; } = [];
}
