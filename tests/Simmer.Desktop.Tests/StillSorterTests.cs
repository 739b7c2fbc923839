/*
 * Checks how StillSorter, fed one list of instances per frame, divides them into Scenery and
 * Movers and when it asks for the scenery to be redrawn. Sort's result depends on the frames
 * before it, so the order of calls within a test matters.
 */
namespace Simmer.Desktop.Tests;

public sealed class StillSorterTests
{
    /// <summary>
    /// One vertex and no triangles: only the instances are compared here, and nothing is drawn.
    /// </summary>
    static readonly Mesh Point = new([default], []);

    readonly StillSorter sorter = new();

    [Fact]
    public void A_bouncing_station_redraws_the_scenery_when_it_leaves_and_when_it_has_settled()
    {
        sorter.Sort([Still(0), Still(1)], redrawAnyway: true);

        // Of the 60 places, x = 2 to 61, only the first brings a redraw, as the station leaves the
        // scenery. Later it stands still for 100 frames, and just one of them takes it back.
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
        // Three instances are two distinct ones, and two remain, so comparing distinct ones before
        // with a plain count now would miss the removal.
        Assert.True(sorter.Sort([Still(0), Still(0)], false));
    }

    [Fact]
    public void A_small_change_names_what_came_and_what_went_and_a_large_one_nothing()
    {
        sorter.Sort([Still(0), Still(1), Still(2), Still(3)], redrawAnyway: true);
        Assert.Empty(sorter.Changes);

        Assert.True(sorter.Sort([Still(0), Still(1), Still(2)], false));
        Assert.Equal([Still(3)], sorter.Changes);

        // A removal shows at once, but an arrival must first stand still. The limit of 40 ends the
        // loop if it never settles.
        var framesToSettle = 0;
        while (!sorter.Sort([Still(0), Still(1), Still(2), Still(9)], false) && framesToSettle < 40) framesToSettle++;
        Assert.InRange(framesToSettle, 1, 39);
        Assert.Equal([Still(9)], sorter.Changes);

        // Three of the four are gone and one has moved in, which is too much to list.
        Assert.True(sorter.Sort([Still(0), Still(7)], false));
        Assert.Equal((false, true), (sorter.ChangeIsSmall, sorter.MostIsGone));
        Assert.Empty(sorter.Changes);

        // Another kitchen comes with another camera, which redraws everything anyway.
        sorter.Sort([Still(0), Still(1), Still(2), Still(3)], redrawAnyway: true);
        Assert.True(sorter.Sort([Still(20), Still(21), Still(22)], redrawAnyway: true));
        Assert.Equal((false, true), (sorter.ChangeIsSmall, sorter.MostIsGone));
        // The same list again loses nothing, so MostIsGone tells only of the latest call.
        Assert.True(sorter.Sort([Still(20), Still(21), Still(22)], redrawAnyway: true));
        Assert.False(sorter.MostIsGone);
    }

    static MeshInstance Still(int x) =>
        new(Point, Matrix4x4.CreateTranslation(x, 0, 0), Color.White, Material.Solid, Still: true);
}
