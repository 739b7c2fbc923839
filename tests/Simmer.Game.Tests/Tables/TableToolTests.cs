/*
 * Holds the table generator to its committed output, its audit to known pricing mistakes, and its
 * branches to their plan of growth. The first test builds all tables in memory and compares them
 * with the files in the repository, so a change to the generator needs the files written again.
 */
using Simmer.Game.xls;
using Simmer.Tables;

namespace Simmer.Game.Tests;

public sealed class TableToolTests
{
    [Fact]
    public void The_committed_tables_are_what_the_tool_writes_and_pass_its_audit()
    {
        var output = AllTables.Build();

        Assert.Empty(Audit.Faults(output));
        // Selects the keys of differing files, so that a failure names them; a missing file throws
        // instead.
        Assert.Empty(output.Files
            .Where(file => File.ReadAllText(Path.Combine(Repository.Resources, file.Key + ".json")) != file.Value)
            .Select(file => file.Key));
    }

    /// <summary>
    /// Row 1 costs 100. A second row of 99 without zeros is therefore reported as falling.
    /// </summary>
    [Theory]
    [InlineData(500, 2, "cost of row 2 does not read back")]
    [InlineData(2.3f, 4, "cost of row 2 does not read back")]
    [InlineData(1.5f, 4, "cost of row 2 is wrong at a discount")]
    [InlineData(99, 0, "cost of row 2 falls")]
    public void The_audit_finds_a_price_that_the_game_would_get_wrong(float cost, int zeros, string fault)
    {
        var output = new Output();
        output.Table("v1", [new langData()]);
        output.Table("v1", [new updeskData { id = 1, cost = 100 }, new() { id = 2, cost = cost, unitC = zeros }]);

        Assert.Contains($"json/v1/updesk: {fault}", Audit.Faults(output));
    }

    [Fact]
    public void Each_branch_builds_all_its_stages_and_stations_before_its_cap()
    {
        Assert.All(Branch.All, branch =>
        {
            // Distinct keeps the order of first appearance, so the steps must reach the stages in
            // their listed order.
            Assert.Equal(branch.Stages, branch.Steps.Select(step => step.Plan).Distinct());
            Assert.Equal(branch.Stages[^1].Stations.Count, branch.Steps[^1].StationLevels.Count);
            Assert.All(branch.Steps, step => Assert.InRange(branch.Truth(step), 0.7, 1.3));
        });
    }
}
