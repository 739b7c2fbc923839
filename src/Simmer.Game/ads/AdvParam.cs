namespace Simmer.Game;

/// <summary>The statistics ids under which one native-ad slot is counted as shown and as clicked.</summary>
public readonly record struct AdvParam(int showEventId, int clickEventId);
