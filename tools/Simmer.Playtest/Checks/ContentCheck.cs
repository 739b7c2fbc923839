/*
 * Works through the art, then each variant's tables, texts and kitchens, then each shot in each
 * language, and gathers the problems in one list. Each check gets a game of its own, started and
 * disposed by Run, so nothing in that Play carries over to the next check, while one Fonts serves
 * them all.
 */
namespace Simmer.Playtest;

/// <summary>Asks for everything that the game can ask for, and lists what is missing, broken or does not fit.</summary>
public static class ContentCheck
{
    public static List<string> Problems(Action<string> progress)
    {
        List<string> problems = [];
        void Run(string subject, PlayOptions start, Func<Play, IEnumerable<string>> check)
        {
            try
            {
                using var game = Play.Start(start);
                // The checks may be lazy, so they are drained here, while the game is still open
                // and the catch can turn a fault into one more problem.
                problems.AddRange(check(game).Distinct().Select(problem => $"{subject}: {problem}"));
            }
            catch (Exception fault)
            {
                problems.Add($"{subject}: {fault.Message}");
            }
        }

        var fonts = new Fonts();
        progress("Models, sprites, sounds and the names that the code uses");
        Run("art", new(), _ => ArtCheck.Problems().Concat(CodeNameCheck.Problems()));
        foreach (var variant in Variants.All)
        {
            progress($"Tables, texts and kitchens of {variant}");
            var (start, stages) = (new PlayOptions { Variant = variant }, new List<Action<SaveTable>>());
            Run(variant, start, _ => TableCheck.Problems());
            Run(variant, start, _ => TableArtCheck.Problems());
            Run(variant, start, _ => TextCheck.Problems(fonts));
            // This call is the only one handed the empty stages list, so it must come before the
            // loop that walks them; with no stage listed, no kitchen is walked.
            Run(variant, start, _ => WalkCheck.ListFullestStages(stages));
            foreach (var stage in stages) Run(variant, start with { Save = stage }, WalkCheck.Problems);
        }

        foreach (var language in Enum.GetValues<Language>())
        {
            progress($"Every panel in {language}");
            foreach (var shot in ShotsCommand.All())
            {
                var start = shot.Options with { Save = shot.Save, Language = language };
                Run($"{shot.Name} in {language}", start, game => new ScreenCheck(fonts).Problems(game, shot));
            }
        }

        return problems;
    }
}
