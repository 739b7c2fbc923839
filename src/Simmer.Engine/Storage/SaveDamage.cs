namespace Simmer.Engine;

/// <summary>What became of a save that was found damaged.</summary>
/// <param name="KeptAs">The path to which the damaged file was moved.</param>
/// <param name="Restored">The game goes on from the last good copy; otherwise a new game begins.</param>
public sealed record SaveDamage(string KeptAs, bool Restored)
{
    public override string ToString() => $"The save was damaged and has been kept as {KeptAs}. " + (Restored
        ? "The game goes on from the copy taken when it was last started."
        : "There is no good copy of it, so a new game begins.");
}
