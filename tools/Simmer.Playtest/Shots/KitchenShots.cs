using System.Text.Json;
using Simmer.Content;
using Simmer.Game.xls;

namespace Simmer.Playtest;

/// <summary>Every stage of every branch, fully built and at work.</summary>
public static class KitchenShots
{
    const int SecondsToGetBusy = 25, DeskLevelsPerRestaurantLevel = 6;

    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static IEnumerable<Shot> All()
    {
        yield return new("kitchen-new", Saves.Fresh, game => game.Wait(SecondsToGetBusy));

        var steps = Read<updeskxyData>();
        var kitchens = Read<kitchenData>().ToDictionary(kitchen => kitchen.id);
        foreach (var branch in Read<branchData>())
        {
            var level = 0;
            foreach (var (stage, kitchen) in branch.scence.Index())
            {
                level += steps.Count(step => step.stage == kitchens[kitchen].updeskID);
                yield return new(
                    $"kitchen-{branch.id}-{stage + 1}", SaveAt(branch.id, level), game => game.Wait(SecondsToGetBusy));
            }
        }
    }

    /// <summary>Whoever owns a later branch has every feature open, which takes levels in the first.</summary>
    static Action<SaveTable> SaveAt(int branch, int level) =>
        (branch == 1 ? Saves.Fresh : Saves.LateGame) + Saves.InBranch(branch) + Saves.Levels(branch, level)
        + Saves.RestaurantLevel(branch, Math.Clamp(level / DeskLevelsPerRestaurantLevel, 1, 30));

    /// <summary>The shots are listed before any run has begun, so the game's own loader cannot be asked.</summary>
    static List<T> Read<T>() where T : Table<T> =>
        JsonSerializer.Deserialize<List<T>>(Catalog.Shared.ReadText(Table<T>.ResourcePath("v1")), Json)!;
}
