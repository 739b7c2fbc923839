namespace Simmer.Game.Tests;

/// <summary>Names and steps that the tests of the special staff share.</summary>
static class TheStaff
{
    public static int LevelOf(int id) => GameManager.kc.getSpecialStaffLv(id);

    public static void OpenStaffPanel(this Play game) => game.TapAndWait("staffBtn", 0.4);

    public static void GiveDiamonds(this Play game, int count)
    {
        GameManager.kc.addDiamond(count);
        game.WaitUntil(() => GameManager.diamond >= count);
    }

    /// <summary>Gathers the rewards in gold from now on; the balance itself also grows by the dishes sold.</summary>
    public static List<string> GoldFlights()
    {
        var amounts = new List<string>();
        Eee.on(UIEvent.show_gold_fly, e => amounts.Add((string)e.data!));
        return amounts;
    }
}
