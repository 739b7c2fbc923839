/*
 * Builds a save as a chain of actions joined with +, which run on the same table in the order they
 * were added. For reads the age and the guides from the low bits of the seed, while Progress and
 * Offers draw the amounts from the dice, so the order of the draws is part of what a seed replays.
 */
namespace Simmer.Playtest;

/// <summary>The monkey's saves, with enough on offer for half an hour to meet most of the game.</summary>
static class MonkeySaves
{
    static readonly string[] Ages = ["new", "early", "middle", "late"];

    /// <summary>The seed picks the age of the save, and whether its guides are still to come.</summary>
    public static (string Name, Action<SaveTable>? Save) For(int seed, Random dice)
    {
        // The two lowest bits give the age and the third the guides: seed 2 is "middle", seed 6 is
        // "middle with guides".
        var age = seed & 3;
        if (age == 0) return (Ages[age], null);

        var save = Progress(age, dice) + Offers(dice);
        if ((seed & 4) == 0) return (Ages[age], Saves.PastTheGuides + save);

        var pastFirstSteps = Saves.PastFirstSteps + Saves.Key(GuideKey.QueueWasRegistered, 1);
        return ($"{Ages[age]} with guides", pastFirstSteps + save);
    }

    static Action<SaveTable> Progress(int age, Random dice)
    {
        if (age == 1) return Saves.Levels(branch: 1, dice.Next(3, 20)) + Saves.Gold(Power(dice, 3, 9));
        if (age == 2) return Saves.Levels(branch: 1, dice.Next(30, 80)) + Saves.Gold(Power(dice, 6, 40));

        var owned = dice.Next(2, 7);
        return Enumerable.Range(1, owned).Aggregate(
            Saves.InBranch(owned) + Saves.Gold(Power(dice, 30, 150)),
            (save, branch) => save + Saves.Levels(branch, dice.Next(70, 99)) + Saves.RestaurantLevel(branch, 20));
    }

    /// <summary>
    /// The upper bound is exclusive: 3 and 9 give from a thousand to a hundred million.
    /// </summary>
    static BigInteger Power(Random dice, int from, int to) => BigInteger.Pow(10, dice.Next(from, to));

    /// <summary>
    /// Each offer stays in two times out of three, but the order countdown always does, as the
    /// start of the chain. The days signed are drawn even if that offer is then dropped.
    /// </summary>
    static Action<SaveTable> Offers(Random dice) => new[]
    {
        Saves.FullInspiration, Saves.Hearts(500), Saves.ActivityPoints(200), Saves.Stars(0, 5000),
        Saves.Key("_total_kitchen_exp1", 100_000), StaffSaves.SignInDue(daysSigned: dice.Next(7)),
    }.Where(_ => dice.Next(3) > 0).Aggregate(Saves.OrderCountdown(0), (all, offer) => all + offer);
}
