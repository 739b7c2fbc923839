namespace Simmer.Game;

/// <summary>The bubble over a head.</summary>
public enum HeadState
{
    empty,

    /// <summary>An inspiration bulb.</summary>
    linggan,

    lvup,

    /// <summary>An exclamation mark.</summary>
    gantanhao,

    diamond,

    /// <summary>An applicant asks for a job.</summary>
    yinpin,

    /// <summary>The courier's order.</summary>
    waimai,
}
