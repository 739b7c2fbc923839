namespace Simmer.Playtest;

/// <summary>Where the bot stood at a moment of its play.</summary>
/// <param name="Income">The current kitchen's gold a second, as the top bar shows it.</param>
sealed record Standing(double Seconds, int Branch, int Desk, int Staff, int Food, int Restaurant, double Income)
{
    /// <summary>The same kitchen, with no buffs and no special staff.</summary>
    public Action<SaveTable> Save => (Branch == 1 ? Saves.Fresh : Saves.LateGame) + Saves.InBranch(Branch)
        + Saves.Levels(Branch, Desk, Staff, Food) + Saves.RestaurantLevel(Branch, Restaurant);

    public static Standing Now(double seconds)
    {
        var km = GameManager.km;
        return new(
            seconds, km.curShopID, km.updesklv, km.upmanlv, km.upfoodlv, km.total_upkitchen_lv,
            (double)Gongshi.goldEverySec());
    }

    public override string ToString() => $"branch {Branch} at desk {Desk}, staff {Staff}, dishes {Food}";
}
