/*
 * Tests how tables are read, searched, cached and retried, on small JSON files in a temporary
 * folder. xUnit builds the class anew for each test, so each has its own folder and a fresh run.
 * BeginRun points the resources at a folder and drops the state of the run before; Write puts a
 * table where the loader looks for it. The last test leaves the folder aside and reads the
 * repository's own tables.
 */
using Simmer.Game.xls;
using Simmer.Host;
using Simmer.Tables;

namespace Simmer.Game.Tests;

public sealed class TableLoaderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public TableLoaderTests() => BeginRun(folder);

    public void Dispose()
    {
        RunState.Reset();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_repeated_id_gives_the_later_row_and_the_list_keeps_both()
    {
        Write("json/v3/star", """[{"id":1,"increase":5},{"id":1,"increase":9,"unknown":0}]""");

        Assert.Equal(9, starData.getItem(1)!.increase);
        Assert.Equal([5, 9], starData.getItems().Select(row => row.increase));
        Assert.Null(starData.getItem(2));
    }

    [Fact]
    public void Searches_keep_the_order_of_the_file_and_follow_a_reload()
    {
        Write("json/v3/signin", """[{"id":1,"type":2},{"id":2,"type":1},{"id":3,"type":2},{"id":4,"type":3}]""");
        // The keys are the distinct types in order of first appearance: 2, 1, 2, 3 gives 2, 1, 3.
        Assert.Equal([2, 1, 3], signinData.GetSearchKeyValues());
        Assert.Equal([1, 3], signinData.SearchItems(2)!.Select(row => row.id));
        Assert.Null(signinData.SearchItems(999));

        Write("json/v3/signin", """[{"id":1,"type":999}]""");
        // The init call reads the rewritten file, and the earlier null for 999 must not survive
        // it.
        signinData.init();
        Assert.Single(signinData.SearchItems(999)!);
    }

    [Fact]
    public void A_table_that_failed_to_load_is_tried_again()
    {
        // Nothing has been written yet, so the read fails on the missing file, and the next one on
        // broken JSON. Neither failure may be remembered, or the good file below would go unread.
        Assert.ThrowsAny<IOException>(() => adabroadData.getItem(1));
        Write("json/adabroad", "[{");
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => adabroadData.getItem(1));

        Write("json/adabroad", """[{"id":1,"sdk":2}]""");
        Assert.Equal(2, adabroadData.getItem(1)!.sdk);
    }

    [Fact]
    public void What_was_loaded_is_shared_for_one_run_and_no_longer()
    {
        Write("json/v3/global", """[{"id":8015,"value":0}]""");
        Write("json/map/7", """{"width":40}""");
        Global.CashOutSwitch = 1;
        var map = mapEditData.getItem("7");
        Write("json/map/7", """{"width":20}""");
        // The value set in memory and the map object both outlive the rewritten file until
        // BeginRun; then 0 and 20 come from disk.
        Assert.Equal(1, Global.CashOutSwitch);
        Assert.Same(map, mapEditData.getItem("7"));

        BeginRun(folder);
        Assert.Equal(0, Global.CashOutSwitch);
        Assert.Equal(20, mapEditData.getItem("7").width);
    }

    [Fact]
    public void Every_name_in_the_code_has_its_row()
    {
        BeginRun(Repository.Resources);

        var texts = typeof(TextId).GetFields().Where(field => field.IsLiteral);
        Assert.All(texts, text => Assert.NotNull(langData.getItem((int)text.GetValue(null)!)));
        // A getter that throws fails the test too, and a setting that is a list must not be empty.
        Assert.All(typeof(Global).GetProperties(), global => Assert.NotEqual(new List<int>(), global.GetValue(null)));
    }

    /// <summary>
    /// The version must be set before a versioned table is read, since the tests write those under
    /// json/v3.
    /// </summary>
    static void BeginRun(string resources)
    {
        RunState.Reset();
        World.Begin(new WorldSettings { Resources = new ResourceCatalog(resources) });
        APKManager.xlsdataver = "v3";
    }

    void Write(string path, string json)
    {
        var file = Path.Combine(folder, path + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }
}
