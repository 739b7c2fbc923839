namespace Simmer.Engine;

/// <summary>Saved values, held in memory. <see cref="SqliteSaveStore"/> also keeps them on disk.</summary>
public class SaveStore
{
    public SaveTable Data { get; } = new("save");
    public SaveTable Prefs { get; } = new("prefs");

    /// <summary>Nothing is waiting to be written.</summary>
    public bool IsCommitted => Data.Changed.Count + Prefs.Changed.Count == 0;

    /// <summary>Makes all changes since the last commit last, as one.</summary>
    public virtual void Commit()
    {
        Data.Changed.Clear();
        Prefs.Changed.Clear();
    }
}
