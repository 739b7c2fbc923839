namespace Simmer.Playtest;

/// <summary>What the monkey did and found, over one seed or many.</summary>
public sealed class MonkeyReport
{
    public int Taps { get; set; }

    /// <summary>Logged errors and broken rules.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>States from which taps did not lead back to a working kitchen.</summary>
    public List<string> Stuck { get; } = [];

    /// <summary>How often each move was made, each pop-up seen and each reward paid.</summary>
    public SortedDictionary<string, int> Seen { get; } = new(StringComparer.Ordinal);

    public void Count(string what)
    {
        lock (Seen) Seen[what] = Seen.GetValueOrDefault(what) + 1;
    }
}
