/*
 * Checks the drawn kitchen plans at three depths: the compiler's refusals, the shipped plans and
 * the models that they need. Compile runs a drawing through the same chain of parsing, spots,
 * proof and map for good and bad plans. The shipped plans are then tested for their first stations
 * and for what the camera sees of them. The tests that need models or a scene begin a World on the
 * shared catalog first.
 */
using Simmer.Content;
using Simmer.Tables;

namespace Simmer.Game.Tests;

public class KitchenPlanTests
{
    /// <summary>
    /// Nine rows of seven cells; the bars stand for line breaks, which Compile puts in.
    /// </summary>
    const string Stall = "######o|#1k2+k=|#.....=|#BB.SS=|#.....=|#4==C.D|#k,,,A=|ogTg,,=|o=====o";

    /// <summary>
    /// Rows and columns in the complaints count from zero. The first case includes the end of the
    /// row above because "#.....=" occurs twice in the drawing and Replace would change both.
    /// </summary>
    [Theory]
    [InlineData("k=|#.....=", "k=|#.k...=", "row 2, column 2 is cut off")]
    [InlineData("#4==C.D", "#4==C=D", "a queue has no spot")]
    [InlineData("#4==C.D", "#4==CD=", "the gate does not lead outside")]
    [InlineData("ogTg,,=", "o,,,,,=", "no table")]
    [InlineData("ogTg,,=", "o,,gTg=", "without a step")]
    [InlineData("#1k2+k=", "#1k2kk=", "item 2 needs two cells")]
    [InlineData("#k,,,A=", "#k,,,A", "has a gap")]
    public void A_plan_that_would_strand_someone_is_refused(string row, string mistake, string complaint)
    {
        // The untouched plan has to pass, so that the exception below can only come from the
        // mistake.
        Compile(Stall);

        var fault = Assert.Throws<InvalidDataException>(() => Compile(Stall.Replace(row, mistake)));

        Assert.Contains(complaint, fault.Message);
    }

    [Fact]
    public void Every_stage_can_cook_with_the_stations_that_it_opens_with()
    {
        foreach (var branch in KitchenPlans.All.GroupBy(plan => plan.Branch))
        {
            Assert.All(branch, plan => Assert.Equal([1, 2, 3], plan.Stations.Take(3).Select(station => station.Kind)));
            // Pairs each plan with its successor in the branch, so stations must strictly increase
            // in the order of KitchenPlans.All.
            Assert.All(branch.Zip(branch.Skip(1)),
                pair => Assert.True(pair.First.Stations.Count < pair.Second.Stations.Count));
        }
    }

    [Fact]
    public void The_camera_shows_all_the_work_between_the_bars_and_the_courier_comes_from_outside_the_picture()
    {
        World.Begin(new WorldSettings { Resources = Catalog.Shared });
        var camera = Scene.Root.AddChild("camera").Add(new Camera());
        foreach (var plan in KitchenPlans.All)
        {
            var spots = new PlanSpots(plan);
            var row = KitchenRow.Of(plan, spots);
            camera.Entity.PlaceUnder(Scene.Root, new([.. row.cameraPos]), new([.. row.cameraRot]));

            PlanCell[] busy = [spots.Applicant, spots.CourierStop, .. spots.WorkCells, .. spots.Exits];
            foreach (var seen in busy.Concat(spots.Queues.SelectMany(q => q)).Select(c => camera.ToScreen(c.Position)))
                Assert.True(seen is { X: > 20 and < 730, Y: > 330 and < 1154 }, $"Kitchen {plan.Id}: {seen}");
            // An X beyond the screen width lies off the right edge.
            Assert.True(camera.ToScreen(spots.CourierEntry.Position).X > Screen.Width);
        }
    }

    [Fact]
    public void Every_floor_wall_and_setting_of_the_item_table_has_a_model()
    {
        World.Begin(new WorldSettings { Resources = Catalog.Shared });
        string[] folders = ["floor", "glass", "waiwei"];
        foreach (var item in ItemRows.All().Where(item => item.mapid == 0))
        {
            // Types 2, 3 and 4 pick floor, glass and waiwei; another type would fail on the index.
            var model = Resources.Require<Template>($"art/1/{folders[item.type - 2]}/{item.res}").Build();

            var corners = model.GetAll<MeshRenderer>().SelectMany(part => part.Mesh.Vertices).ToList();
            // TrueForAll also passes on an empty list, so a model without vertices must be caught
            // here.
            Assert.NotEmpty(corners);
            Assert.True(corners.TrueForAll(c => float.IsFinite((c.Position + c.Normal).Length())), item.res);
        }
    }

    static void Compile(string drawing)
    {
        var plan = new KitchenPlan(1, 1, drawing.Replace('|', '\n'));
        var spots = new PlanSpots(plan);
        PlanProof.Check(plan, spots);
        PlanMap.Compile(plan, spots);
    }
}
