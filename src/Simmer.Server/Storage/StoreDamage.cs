namespace Simmer.Server;

/// <summary>What became of a store that was found damaged or gone at start.</summary>
/// <param name="KeptAs">The path to which the damaged file was moved; nothing when there was no file.</param>
/// <param name="Restored">The store goes on from its last good copy; otherwise it begins empty.</param>
public sealed record StoreDamage(string? KeptAs, bool Restored)
{
    public override string ToString()
    {
        var found = KeptAs is { } path
            ? $"The server's store was damaged and has been kept as {path}."
            : "The server's store was gone.";
        return found + (Restored
            ? " It goes on from its last good copy."
            : " There is no good copy of it, so it begins empty and the diamonds in it are lost.");
    }
}
