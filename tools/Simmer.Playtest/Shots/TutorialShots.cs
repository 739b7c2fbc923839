namespace Simmer.Playtest;

/// <summary>Every step of every guide.</summary>
static class TutorialShots
{
    const double SecondsUntilComplete = 1.5;

    public static IEnumerable<Shot> All() =>
        from lesson in Lesson.All
        from step in lesson.Steps.Index()
        select new Shot($"tutorial-{step.Item}", lesson.Save, game =>
        {
            lesson.PlayTo(game, step.Index);
            game.Wait(SecondsUntilComplete);
        });
}
