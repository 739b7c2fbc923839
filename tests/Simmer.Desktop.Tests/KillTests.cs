/*
 * Plays the real program through its window, kills it in the middle of buying and compares the
 * save with the one before. Each round taps until the kitchen sells, lets a second process click
 * without pause, kills both after a random wait and reads a copy of the save. The printed log then
 * tells how many purchases the save must hold and what they cost. The books read after one kill
 * are the starting point of the next.
 */
using Simmer.Playtest;
using Xunit.Abstractions;
using static Simmer.Desktop.Tests.ChildProcess;

namespace Simmer.Desktop.Tests;

/// <summary>Kills the real program while it buys and sells. SIMMER_KILLS raises the number of kills.</summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    const string PriceNote = ",staff price,", DishesKey = "_curr_food_num";
    const int FirstLevel = 20, LastLevel = 60;

    readonly string data = Directory.CreateTempSubdirectory("simmer-").FullName;
    readonly Random dice = new();

    static int Kills => int.Parse(Environment.GetEnvironmentVariable("SIMMER_KILLS") ?? "2");

    public void Dispose() => Directory.Delete(data, recursive: true);

    [X11Fact]
    public void After_a_kill_the_save_opens_with_every_price_and_level_of_all_but_the_last_step()
    {
        var before = StartOver();
        for (var kill = 1; kill <= Kills; kill++)
        {
            if (before.Level > LastLevel) before = StartOver();
            var log = PlayAndKill(before.Dishes);
            var after = ReadSave();
            output.WriteLine($"Kill {kill}: {after.Level - before.Level} bought, {after.Dishes - before.Dishes} sold");
            Check(before, after, log);
            before = after;
        }
    }

    // A developer build prints a price before the purchase, and a tap after its step has been committed.
    static void Check(Books before, Books after, string[] log)
    {
        Assert.DoesNotContain(log, line => line.Contains("Exception: ") || line.Contains("damaged"));
        var prices = log.Where(IsPrice).Select(line => BigInteger.Parse(line.Split(PriceNote)[1])).ToList();
        // Prices printed before the last tap line belong to committed steps. With the lines price,
        // tap, price, one purchase must be in the save and the second may be, so one or two levels
        // are accepted. Without a tap line the index is -1 and nothing is required.
        var committed = log.Take(Array.FindLastIndex(log, IsTap)).Count(IsPrice);
        var bought = after.Level - before.Level;
        Assert.InRange(bought, committed, prices.Count);

        // A price is many dishes' worth, so one that is missing or extra cannot pass for sales.
        var sales = after.Gold - before.Gold + prices.Take(bought).Aggregate(BigInteger.Zero, BigInteger.Add);
        // Gold gained plus the prices paid leaves the sales. From 1000 gold, one purchase at 100
        // that ends at 905 means sales of 5; had the level been saved without its payment, they
        // would come to 105 and fail.
        Assert.InRange(sales, 0, prices[^1] - 1);
        Assert.Equal(after.Dishes > before.Dishes, sales > 0);
    }

    static bool IsPrice(string line) => line.Contains(PriceNote);

    static bool IsTap(string line) => line.StartsWith("Tap at");

    string[] PlayAndKill(int dishesSold)
    {
        using var game = RealGame.Start(data, ["--debug", "--size", "150x267"]);
        var aim = $"mousemove --window {RealGame.WindowOf(game)}";
        TapUntil("23 81", () => game.Lines.Any(IsTap), "a variant is chosen");
        game.WaitUntil(() => game.Lines.Contains("The kitchen is playable"), "the kitchen stands");
        TapUntil("75 205", () => RealGame.SavedNumber(data, DishesKey) > dishesSold, "the hurried cooks sell");

        // The clicks run in a process of their own, and 999 of them 35 ms apart last about 35
        // seconds, well beyond the wait before the kill.
        using var finger = new ChildProcess("xdotool", $"{aim} 75 247 click --repeat 999 --delay 35 1".Split(' '));
        game.WaitUntil(() => game.Lines.Any(IsPrice), "it buys");
        Thread.Sleep(dice.Next(900));
        game.Kill();
        finger.Kill();
        // The clicking process may die between a press and its release, which would leave the
        // button held down for the next round.
        Run("xdotool mouseup 1");
        return game.Lines;

        void TapUntil(string point, Func<bool> condition, string what) => game.WaitUntil(() =>
        {
            if (condition()) return true;
            Run($"xdotool {aim} {point} click 1 sleep 0.2");
            return false;
        }, what);
    }

    Books StartOver()
    {
        using (var save = new SqliteSaveStore(data))
        {
            save.Data.Clear();
            var signedIn = Saves.Key(FormattableString.Invariant($"_signtoday_Td{DateTime.Now:d}"), 1);
            var levels = Saves.Levels(branch: 1, desk: 6, staff: FirstLevel, food: 1);
            (Saves.PastTheGuides + signedIn + levels + Saves.Gold(BigInteger.Pow(10, 60)))(save.Data);
        }

        return ReadSave();
    }

    /// <summary>Reads a copy, so that the next start finds the files just as the kill left them.</summary>
    Books ReadSave()
    {
        var copy = Directory.CreateDirectory(Path.Combine(data, "copy"));
        // The pattern also takes the files that SQLite keeps beside the database, where committed
        // steps may still lie after a kill.
        foreach (var file in Directory.GetFiles(data, "save.db*"))
            File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
        var books = Read(copy.FullName);
        // The store is closed by now, since Read disposes it on return. The folder must go,
        // because File.Copy refuses to overwrite and the next read would throw.
        copy.Delete(recursive: true);
        return books;

        static Books Read(string folder)
        {
            using var save = new SqliteSaveStore(folder);
            Assert.Null(save.Damage);
            var gold = BigInteger.Parse(save.Data.GetString("_gold"));
            return new(gold, save.Data.GetInt("upmanlv1"), save.Data.GetInt(DishesKey));
        }
    }

    sealed record Books(BigInteger Gold, int Level, int Dishes);
}
