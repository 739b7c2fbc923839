namespace Simmer.Game;

/// <summary>What a worker is doing: t waits for station type t, t + 4 walks to it and t + 8 works at it.</summary>
public enum ManState
{
    born,
    waiting_qie,
    waiting_shao,
    waiting_song,
    waiting_shang,
    moving_qie,
    moving_shao,
    moving_song,
    moving_shang,
    action_qie,
    action_shao,
    action_song,
    action_shang,

    /// <summary>A waiter carries a dish out.</summary>
    action_xia,

    /// <summary>A temporary cook walks home.</summary>
    action_linshi_leave,
}
