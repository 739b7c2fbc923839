namespace Simmer.Desktop.Tests;

public sealed class StillSorterTests
{
    static readonly Mesh Point = new([default], []);

    readonly StillSorter sorter = new();

    [Fact]
    public void A_bouncing_station_redraws_the_scenery_when_it_leaves_and_when_it_has_settled()
    {
        sorter.Sort([Still(0), Still(1)], redrawAnyway: true);

        var whileBouncing = Enumerable.Range(2, 60).Count(x => sorter.Sort([Still(0), Still(x)], false));
        Assert.Equal([Still(61)], sorter.Movers);
        var afterwards = Enumerable.Range(0, 100).Count(_ => sorter.Sort([Still(0), Still(61)], false));

        Assert.Equal((1, 1), (whileBouncing, afterwards));
        Assert.Equal([Still(0), Still(61)], sorter.Scenery);
        Assert.Empty(sorter.Movers);
    }

    [Fact]
    public void Twins_in_one_place_do_not_hide_a_removal()
    {
        sorter.Sort([Still(0), Still(0), Still(1)], redrawAnyway: true);

        Assert.False(sorter.Sort([Still(0), Still(0), Still(1)], false));
        Assert.True(sorter.Sort([Still(0), Still(0)], false));
    }

    static MeshInstance Still(int x) =>
        new(Point, Matrix4x4.CreateTranslation(x, 0, 0), Color.White, Material.Solid, Still: true);
}
