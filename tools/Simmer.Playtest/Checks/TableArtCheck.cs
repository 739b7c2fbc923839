/*
 * Spells out the resource paths that the game would build from table rows, and reports each one
 * that Resources cannot find. Problems gathers three lists: Models and Sprites give paths to look
 * up, while Skins gives pairs of family and look that Wears seeks as parts inside a built
 * template. Equipment feeds both models and sprites, so one missing item can be reported twice.
 * The path patterns here must stay in step with those of the game, or the check tests the wrong
 * names.
 */
using Simmer.Game.xls;

namespace Simmer.Playtest;

/// <summary>Looks up the models, skins and sprites whose names the game puts together from table rows.</summary>
static class TableArtCheck
{
    const string Art = Content.ModelCatalog.Folder, Images = "ui/images/";

    static List<Game.xls.staffData> Staff => Game.xls.staffData.getItems();

    /// <summary>
    /// Skins are made distinct first, because many rows can share a look and Wears builds a whole
    /// template for each pair it tests.
    /// </summary>
    public static IEnumerable<string> Problems() =>
    [
        .. Models().Where(path => Resources.Find<Template>(Art + path) is null).Select(path => $"no model {path}"),
        .. Sprites().Where(path => Resources.Find<Sprite>(path) is null).Select(path => $"no sprite {path}"),
        .. Skins().Distinct().Where(skin => !Wears(skin.Family, skin.Look)).Select(skin => $"no skin {skin}"),
    ];

    static IEnumerable<string> Models() =>
    [
        .. foodeatData.getItems().SelectMany(dish => new[]
        {
            $"foodeat/cook_{dish.res}", $"upfood/before/ori_{dish.cailiao}", $"upfood/after/oricut_{dish.cailiao}",
            $"upfood/after/oricut_{dish.cailiaoCut}", $"foodinpot/inpot_{dish.inpot}",
            $"updesk/guo/{KView.typeGuoNames[dish.pot]}",
        }),
        .. desklvData.getItems().Select(
            row => $"updesk/{KView.typeFolderNames[row.deskType]}/{KView.deskResNames[row.deskType]}{row.res}"),
        .. Equipment().Select(name => $"shebei/{name}"),
        .. kitchenData.getItems().SelectMany(k => (string[])
        [
            .. Pieces("waiwei", k.waiweiID), .. Pieces("floor", k.floor1, k.floor2, k.floor3, k.floor4),
            .. Pieces("glass", k.glass1, k.glass2, k.glass3, k.glass4, k.glass5),
            .. Pieces("glass", k.glass6, k.glass7, k.glass8, k.glass9, k.glass10),
        ]),
    ];

    /// <summary>
    /// The star icons come one to every five rows of starData, plus one: 12 rows give 12 / 5 + 1 =
    /// 3, so tiers 000, 001 and 002 must exist.
    /// </summary>
    static IEnumerable<string> Sprites() =>
    [
        .. foodeatData.getItems().Select(dish => $"ui/atlas/foodIcons/cook_{dish.res}"),
        .. Equipment().Select(name => $"{Images}items/{name}"),
        .. branchData.getItems().Select(branch => $"{Images}map/{branch.icon}"),
        .. rewarditemData.getItems().SelectMany(
            prize => new[] { $"{Images}buff/{prize.icon}", $"{Images}linggan/{prize.icon2}" }),
        .. Staff.SelectMany(staff => With($"{Images}staffIcons/chef_sp_{staff.res}", "", "_1")),
        .. Staff.Where(StaffRows.IsChef).Select(chef => $"{Images}staffFoodIcons/cook_{chef.Dish().res}"),
        .. Global.ActivityChests.SelectMany(chest => With($"{Images}mission/baoxiang{chest[0]}", "_1", "_2")),
        .. Enumerable.Range(0, starData.getItems().Count / 5 + 1).Select(tier => $"{Images}stars/icon_star_{tier:000}"),
    ];

    static IEnumerable<(string Family, string Look)> Skins() =>
    [
        ("chef_", "linshi"),
        .. manlvData.getItems().Select(row => (row.type == KMan.CookKind ? "chef_" : "waiter_", $"{row.res}")),
        .. Staff.Select(staff => (staff.IsChef() ? "chef_sp_" : "waiter_sp_", staff.res)),
    ];

    /// <summary>
    /// A skin is not a resource of its own but a named part of the family's "zong" template, so the
    /// template is built and its whole tree searched for the exact name, such as "chef_" +
    /// "linshi".
    /// </summary>
    static bool Wears(string family, string look) => Resources.Require<Template>($"{Art}upman/cook/{family}zong")
        .Build().SelfAndDescendants().Any(part => part.Name == family + look);

    static IEnumerable<string> With(string path, params string[] endings) => endings.Select(ending => path + ending);

    /// <summary>
    /// Numbers an item's versions from 1 by the length of its unlock list, whose values do not
    /// matter here: three entries give the item's res followed by 1, 2 and 3.
    /// </summary>
    static IEnumerable<string> Equipment() =>
        itemData.getItems().SelectMany(item => item.unlock.Select((_, version) => $"{item.res}{version + 1}"));

    /// <summary>
    /// An id without an item still yields a path, such as "floor/(item 7)", so that the bad
    /// reference turns up in the report as a missing model instead of stopping the check.
    /// </summary>
    static IEnumerable<string> Pieces(string folder, params int[] items) =>
        items.Select(id => $"{folder}/{itemData.getItem(id)?.res ?? $"(item {id})"}");
}
