/*
 * Measures one run of the bot. PlayThrough alternates between a glance of the player and an
 * observation of the diary until time, game or patience with errors runs out, and hands back the
 * diary's Way. Measure then probes samples of that way for how the real income compares with the
 * stated figure.
 */
namespace Simmer.Playtest;

/// <summary>Lets the bot play from a new save until the time is up or the game is finished, and measures it.</summary>
public sealed record BotRun(string Variant, double Hours, int Seed)
{
    const int MostErrors = 20;
    const double ProgressSeconds = 1800;

    public bool Videos { get; init; }
    public string? DataFolder { get; init; }
    public Action<string> Progress { get; init; } = _ => { };

    public BotReport Measure()
    {
        var report = new BotReport();
        try
        {
            var way = PlayThrough(report);
            report.Incomes.AddRange(way.Select(at => (at.Seconds, at.Income)));
            // ToList runs each probe once; on the lazy sequence, Min and Max would each start them
            // all over again.
            var ratios = IncomeProbe.Sample(way).Select(Probe).ToList();
            (report.IncomeRatioMin, report.IncomeRatioMax) = (ratios.Min(), ratios.Max());
        }
        catch (PlayException fault)
        {
            report.Errors.Add(fault.Message);
        }

        return report;
    }

    List<Standing> PlayThrough(BotReport report)
    {
        // Errors do not stop this game but gather in its list, and the loop gives up at
        // MostErrors.
        using var game = Play.Start(
            new() { Variant = Variant, Seed = Seed, DataFolder = DataFolder, FailsOnErrors = false });
        var (player, diary) = (new Player(game, Videos), new Diary(game, Progress));
        var progress = new Reminder(ProgressSeconds);
        try
        {
            while (diary.Seconds < Hours * 3600 && !diary.IsFinished && game.Errors.Count < MostErrors)
            {
                player.Glance();
                diary.Observe();
                if (progress.Rings()) diary.Say(Diary.Possessions());
            }
        }
        finally
        {
            (report.Milestones, report.PlayedSeconds) = (diary.Milestones, Math.Round(diary.Seconds));
            // Filled in the finally, so a play that breaks off with an exception still reports its
            // times and errors. Its incomes stay empty, as Measure adds them only after a normal
            // return.
            report.LongestWaitSeconds = Math.Round(diary.LongestWait, 1);
            report.LongestEarlyWaitSeconds = Math.Round(diary.LongestEarlyWait, 1);
            report.Errors.AddRange(game.Errors.Distinct());
        }

        return diary.Way;
    }

    double Probe(Standing at)
    {
        var ratio = Math.Round(IncomeProbe.Ratio(at, Variant, Seed), 2);
        Progress($"Left alone, {at} earns {ratio:0.00} of its figure");
        return ratio;
    }
}
