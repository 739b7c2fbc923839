namespace Simmer.Playtest;

/// <summary>Every step of every guide.</summary>
static class TutorialShots
{
    const double SecondsToPopIn = 0.7, SecondsToSettle = 2.5;

    public static IEnumerable<Shot> All() =>
        from lesson in Lesson.All
        from step in lesson.Steps.Index()
        select new Shot($"tutorial-{step.Item}", lesson.Save, game =>
        {
            lesson.PlayTo(game, step.Index);
            // A step without a hand does not wait for the player.
            game.Wait(GuildManager.S.Shown!.Hand is null ? SecondsToPopIn : SecondsToSettle);
        });
}
