using static Simmer.Game.Tests.TheKitchen;

namespace Simmer.Game.Tests;

public class CrowdTests
{
    static readonly int[] Specials = [Bori, Marco, Mei, Duke, Lulu, Kai];

    /// <summary>
    /// The top level of each branch, with the special staff on duty and the temporary cooks in, from the first cook
    /// who comes until the queues have settled: walking past each other may overlap, but standing may not.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void In_the_busiest_stage_no_worker_stands_on_another_or_in_a_station(int branch)
    {
        using var game = Play.From(Saves.Fresh + Saves.Levels(branch, TopLevel(branch))
            + Saves.RestaurantLevel(branch, 25) + Saves.InBranch(branch)
            + StaffSaves.Team([.. Specials.Select(id => (id, 5))]) + StaffSaves.OnDuty(Specials)
            + StaffSaves.Stations(Specials.Length) + Saves.Key($"{branch}buff{RewardType.TemporaryCooks}", 600));
        var pictures = new DrawList();

        for (var step = 0; step < 60 * Time.StepsPerSecond; step++)
        {
            game.Step();
            pictures.CollectScene();
            var standing = Workers.FindAll(man => !man.isMoving && IsInPicture(man));
            foreach (var spot in standing.GroupBy(man => Cell.At(man.Entity.LocalPosition)).Where(IsShared))
                Assert.Fail($"At {Time.Seconds:0.0} s, {string.Join(" and ", spot.Select(Describe))} share {spot.Key}");
            foreach (var man in standing.Where(IsInStation))
                Assert.Fail($"At {Time.Seconds:0.0} s, {Describe(man)} stands in a station.");
        }
    }

    static int TopLevel(int branch)
    {
        using var game = Play.From(Saves.Fresh + Saves.InBranch(branch));
        return GameManager.kitchenDic.Keys.Max();
    }

    static bool IsShared(IGrouping<Cell, Man> spot) => spot.Count() > 1;

    /// <summary>Temporary cooks come to life and leave just out of the picture.</summary>
    static bool IsInPicture(Man man) =>
        new Box(Vector2.Zero, Screen.Size).Contains(Camera.Main!.ToScreen(man.Entity.Position));

    /// <summary>Where the body is drawn, which is a little aside of the worker's place in a crowd.</summary>
    static bool IsInStation(Man man) => Stations.Exists(desk =>
    {
        var apart = man.body.Position - desk.Entity.Position;
        return MathF.Abs(apart.X) < 0.5f && MathF.Abs(apart.Z) < 0.5f;
    });

    static string Describe(Man man) => $"{man.Entity.Name} ({man.state})";
}
