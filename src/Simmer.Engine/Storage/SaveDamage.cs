using System.Globalization;

namespace Simmer.Engine;

/// <summary>What became of a save that was found damaged or missing.</summary>
/// <param name="KeptAs">
/// The path to which a damaged file was moved: the save's, or the copy's when the save was missing. Nothing when a
/// missing save came back from its copy.
/// </param>
/// <param name="CopyTakenAt">
/// When the copy that the game goes on from was taken (UTC); nothing when a new game begins. A start that could not
/// take its copy leaves an older one, so the player is told which.
/// </param>
/// <param name="Missing">There was no save at all, only its copy.</param>
public sealed record SaveDamage(string? KeptAs, DateTime? CopyTakenAt, bool Missing = false)
{
    /// <summary>The game goes on from the last good copy; otherwise a new game begins.</summary>
    public bool Restored => CopyTakenAt is not null;

    /// <summary>The copy's time on the player's clock, written alike in every language.</summary>
    public string CopyTime =>
        CopyTakenAt?.ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture) ?? "";

    public override string ToString() => (Missing, Restored) switch
    {
        (true, true) => $"The save was missing. The game goes on from the copy taken at {CopyTime}.",
        (true, false) => $"The save was missing, and its copy was damaged and has been kept as {KeptAs}. "
            + "A new game begins.",
        (false, true) => $"The save was damaged and has been kept as {KeptAs}. "
            + $"The game goes on from the copy taken at {CopyTime}.",
        (false, false) => $"The save was damaged and has been kept as {KeptAs}. "
            + "There is no good copy of it, so a new game begins.",
    };
}
