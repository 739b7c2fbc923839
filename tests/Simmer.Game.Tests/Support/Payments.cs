namespace Simmer.Game.Tests;

/// <summary>Notes the lump sums that fly to the counter, which sales in the busy kitchen would blur.</summary>
sealed class Payments
{
    readonly List<BigInteger> paid = [];
    BigInteger? before;

    public Payments()
    {
        Eee.on(UIEvent.show_gold_fly, _ => before = GameManager.km.gold);
        Eee.on(UIEvent.gold_changed, _ =>
        {
            if (before is { } gold) paid.Add(GameManager.km.gold - gold);
            before = null;
        });
    }

    public void AssertWere(params BigInteger[] sums) => Assert.Equal(sums, paid);
}
