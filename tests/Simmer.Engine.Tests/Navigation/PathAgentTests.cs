/*
 * Walks agents over the grid and checks their route, speed and final place. AgentAt puts a walker
 * on a cell, WalkAllTheWay steps the world until it arrives, and StepOnFreeGround checks the
 * ground after each of those steps. Blocked cells are set by hand or by obstacles, and a rescan
 * rebuilds the grid from the obstacles alone.
 */
namespace Simmer.Engine.Tests;

public class PathAgentTests : Stage
{
    [Fact]
    public void Walkers_cross_any_clutter_smoothly_and_never_enter_a_blocked_cell()
    {
        for (var round = 0; round < 20; round++)
        {
            // Opens the cells that the previous round blocked by hand.
            WalkGrid.Rescan();
            for (var i = 0; i < 450; i++) WalkGrid.SetWalkable(RandomCell(), false);
            // The start may itself be blocked. The check after the first step then demands that
            // the walker has already left it.
            var agent = AgentAt(RandomCell(), speed: Rng.Range(2f, 9f));

            for (var trip = 0; trip < 10; trip++)
            {
                // Turning back half-way starts a route from off the middle of a cell.
                agent.WalkTo(RandomCell());
                Steps(Rng.Range(1, 40));
                WalkAllTheWay(agent, RandomCell());
            }
        }
    }

    [Fact]
    public void An_open_floor_is_crossed_in_a_straight_line_facing_forwards()
    {
        var agent = AgentAt(new(2, 2), speed: 5);

        var steps = WalkAllTheWay(agent, new(10, 8));

        // The straight line over 8 by 6 cells is 10 long. A path of straight and diagonal moves
        // would be about 10.5 long and take some 126 steps, so the narrow range rules it out.
        Assert.InRange(steps, 120, 121);
        // Cell indices grow against the world's x and z, so the way from (2, 2) to (10, 8) points
        // to (-8, 0, -6).
        Assert.Equal(Angles.YawOf(new(-8, 0, -6)), agent.Entity.LocalEuler.Y, 0.1f);
    }

    [Theory]
    [InlineData(0, 0, 1, 1)] // Cut off by two cells that touch at a corner.
    [InlineData(0, 1, 0, 2)] // Blocked.
    [InlineData(-3, 5, 0, 5)] // Off the grid.
    public void A_goal_out_of_reach_ends_the_walk_on_the_nearest_cell(int i, int j, int endI, int endJ)
    {
        // These two blocks close off the corner cell (0, 0), since a walker may not squeeze
        // through diagonally between them. Its nearest reachable neighbour is (1, 1).
        WalkGrid.SetWalkable(new(0, 1), false);
        WalkGrid.SetWalkable(new(1, 0), false);
        var agent = AgentAt(new(0, 9));

        WalkAllTheWay(agent, new(i, j));

        AssertNear(new Cell(endI, endJ).Position, agent.Entity.Position);
    }

    [Fact]
    public void A_cell_blocked_under_or_ahead_of_a_walker_is_avoided_at_once()
    {
        var agent = AgentAt(new(5, 5));
        agent.WalkTo(new(5, 12));
        Seconds(1);

        // One block lies under the walker and one on its way, so it must leave its cell within a
        // step and also go round (5, 11).
        WalkGrid.SetWalkable(Cell.At(agent.Entity.Position), false);
        WalkGrid.SetWalkable(new(5, 11), false);

        for (var step = 0; step < 300; step++) StepOnFreeGround(agent);
        AssertNear(new Cell(5, 12).Position, agent.Entity.Position);
    }

    [Fact]
    public void A_rescan_blocks_the_obstacles_and_nothing_else()
    {
        var table = Scene.Root.AddChild("table");
        table.LocalPosition = new Cell(3, 4).Position;
        // Without Covers an obstacle blocks the cell it stands on, here (3, 4). The second one
        // names (3, 5) instead, and the block set by hand on (3, 6) must vanish.
        table.Add<Obstacle>();
        table.Add(new Obstacle { Covers = new(3, 5) });
        WalkGrid.SetWalkable(new(3, 6), false);

        WalkGrid.Rescan();

        Assert.Equal([true, false, false, true], Enumerable.Range(3, 4).Select(j => WalkGrid.IsWalkable(new(3, j))));
    }

    [Fact]
    public void Searching_allocates_nothing()
    {
        var agent = AgentAt(new(0, 0));
        // With its goal blocked, the search cannot simply end there and has to settle for another
        // cell.
        WalkGrid.SetWalkable(new(39, 39), false);
        agent.WalkTo(new(39, 39));

        // The count is taken after WalkTo, so that only the repeated search is measured, and only
        // on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        agent.SearchPath();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static Cell RandomCell() => new(Rng.Range(0, WalkGrid.Size), Rng.Range(0, WalkGrid.Size));

    static PathAgent AgentAt(Cell cell, float speed = 3)
    {
        var walker = Scene.Root.AddChild("walker");
        walker.LocalPosition = cell.Position;
        return walker.Add(new PathAgent { MaxSpeed = speed });
    }

    static void StepOnFreeGround(PathAgent agent)
    {
        Steps(1);
        Assert.True(WalkGrid.IsWalkable(Cell.At(agent.Entity.Position)), $"In a wall at {agent.Entity.Position}.");
    }

    /// <summary>
    /// Returns the number of steps taken. Each may cover no more than the top speed allows, which
    /// catches jumps, and the limit of 10,000 turns an endless walk into a failure.
    /// </summary>
    static int WalkAllTheWay(PathAgent agent, Cell goal)
    {
        agent.WalkTo(goal);
        var steps = 0;
        for (; !agent.HasArrived; steps++)
        {
            var before = agent.Entity.Position;
            StepOnFreeGround(agent);
            Assert.InRange(Vector3.Distance(before, agent.Entity.Position), 0, agent.MaxSpeed * Time.Delta + 0.001f);
            Assert.True(steps < 10_000, "The walker never arrives.");
        }

        return steps;
    }
}
