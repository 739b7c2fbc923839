namespace Simmer.Playtest;

/// <summary>Buys the cheapest of the three upgrades when there is gold for it, or takes one for a video.</summary>
sealed class BuysUpgrades : Habit
{
    /// <summary>The ladders that are not at their top, the cheapest first.</summary>
    public static List<(Button Button, BigInteger Price)> Offers()
    {
        var (levels, prices) = (GameManager.km, GameManager.anniuPrice);
        var offers = new List<(Button Button, BigInteger Price)>(3);
        if (levels.upfoodlv < GameManager.total_upfood_id) offers.Add((MainScreen.btn0, prices.foodCost));
        if (levels.upmanlv < GameManager.total_upman_id) offers.Add((MainScreen.btn1, prices.manCost));
        if (levels.updesklv < GameManager.total_updesk_id) offers.Add((MainScreen.btn2, prices.deskCost));
        offers.Sort((a, b) => a.Price.CompareTo(b.Price));
        return offers;
    }

    public override bool InKitchen()
    {
        var offers = Offers();
        if (WantsVideo && offers.FindLast(offer => OffersVideo(offer.Button)).Button is { } free) return Tap(free);
        return offers is [var (button, price), ..] && Gold >= price && !HasBadge(button) && Tap(button);
    }

    static bool HasBadge(Button button) => button.Entity.Require<ShowADBtn>().isVideobtn();

    /// <summary>A badge that has just taken the place of the price lets a tap pass; a player waits for it.</summary>
    static bool OffersVideo(Button button) => button.Entity.Require<UpgradeButton>().OffersVideoNow;
}
