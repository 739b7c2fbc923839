namespace Simmer.Playtest;

/// <summary>One seed of the monkey. It ends early at its first fault, since the rest would mostly be echoes.</summary>
public sealed record MonkeyRun(int Seed, double Minutes)
{
    /// <summary>How often the monkey is sobered up, to see whether the kitchen can still be reached.</summary>
    const int StepsBetweenReturns = 4 * 60 * Time.StepsPerSecond;

    public Action<string> Progress { get; init; } = _ => { };
    public Action<string>? Trace { get; init; }

    public void AddTo(MonkeyReport report)
    {
        var dice = new Random(Seed);
        var (name, save) = MonkeySaves.For(Seed, dice);
        using var network = new FlakyNetwork();
        using var game = Play.Start(network.Serve(new()
        {
            Seed = Seed,
            Save = save,
            Away = TimeSpan.FromHours(dice.Next(2)),
            Variant = Variants.All[dice.Next(Variants.All.Length)],
            Language = Enum.GetValues<Language>()[dice.Next(Enum.GetValues<Language>().Length)],
            FailsOnErrors = false,
        }));

        var auditor = new Auditor(game, network, report);
        var monkey = new Monkey(game, network, report, dice) { Trace = Trace };
        var stuck = PlayThrough(game, monkey, auditor);

        var errors = FaultsOf(game, auditor).Distinct().ToList();
        report.Errors.AddRange(errors.Select(error => $"seed {Seed}: {error}"));
        if (stuck is not null) report.Stuck.Add($"seed {Seed}: {stuck}");
        Progress($"Seed {Seed} ({name}): {errors.FirstOrDefault() ?? stuck ?? "sound"}");
    }

    // A server that answers rubbish is meant to be complained about.
    static IEnumerable<string> FaultsOf(Play game, Auditor auditor) =>
        game.Errors.Where(error => !error.StartsWith("Login failed")).Concat(auditor.Faults);

    /// <summary>Gives what kept the monkey from the kitchen, if anything did.</summary>
    string? PlayThrough(Play game, Monkey monkey, Auditor auditor)
    {
        var (steps, end) = (0L, Time.StepsIn(Minutes * 60));
        game.Stepped += () => steps++;
        try
        {
            while (steps < end)
            {
                for (var until = Math.Min(end, steps + StepsBetweenReturns); steps < until; monkey.Move())
                    if (FaultsOf(game, auditor).Any()) return null;
                Trace?.Invoke("back to the kitchen");
                monkey.EndMishaps();
                game.ReturnToKitchen();
            }

            return null;
        }
        catch (PlayException fault)
        {
            return fault.Message;
        }
    }
}
