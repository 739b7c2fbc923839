namespace Simmer.Engine;

/// <summary>The run's two tables of saved values.</summary>
public static class Save
{
    /// <summary>The player's progress.</summary>
    public static SaveTable Data => World.Settings.Save.Data;

    /// <summary>The player's preferences.</summary>
    public static SaveTable Prefs => World.Settings.Save.Prefs;
}
