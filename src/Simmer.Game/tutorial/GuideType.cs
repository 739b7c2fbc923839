namespace Simmer.Game;

/// <summary>The feature guides. Most values are also the id of the global row that says when the guide opens.</summary>
public enum GuideType
{
    empty = 0,
    lingan = 2007,
    money = 8003,
    staff = 9001,
    staffIcon = 9002,
    staffBattle = 9003,
    order = 10001,
    mission = 11001,
    branch = 12001,
    branchmoney = 120020,
    sign = 13001,
}
