namespace Simmer.Game;

/// <summary>The kinds of reward that <see cref="GameManager.AddGameItems"/> grants, by their table ids.</summary>
public static class GameItem
{
    /// <summary>Counted in seconds of the current branch's income.</summary>
    public const int Gold = 1001;
    public const int Diamonds = 1002;
    public const int Hearts = 1003;
    public const int ActivityPoints = 1004;
}
