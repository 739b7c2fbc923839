/*
 * Builds the state graphs that drive the figures, one for each kind, from the clips a Repertoire
 * writes for that kind's rig. Workers and couriers are steered by a number: Numbered gives each
 * state the value of its place in the list, so the order of the rows is part of the contract with
 * whoever sets the parameter. Bystanders have no such conditions; their state is looked up by its
 * position and played by name. The graphs are static and shared by the figures that use them.
 */
namespace Simmer.Content;

/// <summary>The animation graphs of the people.</summary>
static class Graphs
{
    const string Parameter = "act";

    public static AnimationGraph OrdinaryWorker { get; } = Worker(new(Rig.Ordinary));
    public static AnimationGraph SpecialWorker { get; } = Worker(new(Rig.Special));
    public static AnimationGraph Courier { get; } = Delivery(new(Rig.Special));
    public static AnimationGraph Bystander { get; } = Pastimes(new(Rig.Ordinary));

    /// <summary>
    /// The values run from "stand" at 0 and "run" at 1 to "specail_stand2" at 26, so a row inserted
    /// in the middle would shift all those after it. A third entry names the state that follows by
    /// itself: "appear" leads to "qie1" and that to the chopping loop "qie2". "sign" and "show" are
    /// added outside the list and take no number; "sign" has a parameter of its own.
    /// </summary>
    static AnimationGraph Worker(Repertoire can) => Numbered(
        ("stand", can.Stand, null),
        ("run", can.Run, null),
        ("appear", can.StepUp, "qie1"),
        ("qie1", can.RaiseKnife, "qie2"),
        ("qie2", can.Chop, null),
        ("qie3", can.FinishChopping, null),
        ("ping1", can.GripPan, "ping2"),
        ("ping2", can.Toss, null),
        ("ping3", can.TakeOffTheHeat, null),
        ("jiang1", can.GripSpatula, "jiang2"),
        ("jiang2", can.Fry, null),
        ("jiang3", can.TakeOffTheHeat, null),
        ("tang1", can.GripSpoon, "tang2"),
        ("tang2", can.Stir, null),
        ("tang3", can.TakeOffTheHeat, null),
        ("happy", can.Happy, null),
        ("depressed", can.Depressed, null),
        ("run_duan", can.RunWithIngredients, null),
        ("stand_duan", can.StandWithIngredients, null),
        ("appear_shao", can.FillPot, null),
        ("run_duanpan", can.RunWithDish, null),
        ("stand_duanpan", can.StandWithDish, null),
        ("zheng1", can.CoverSteamer, "zheng2"),
        ("zheng2", can.Steam, null),
        ("zheng3", can.TakeOffTheHeat, null),
        ("specail_stand1", can.OnThePhone, null),
        ("specail_stand2", can.Nap, null))
        .State("sign", can.Wave.Nod(12)).When("sign", true, "sign")
        .State("show", can.ShowOff);

    static AnimationGraph Delivery(Repertoire can)
    {
        // The box rests on the ground beside the courier; every clip that carries it lifts it from there.
        Act Carrying()
        {
            var act = can.Jog(0.5f).Lean(-5).Tilt(-4, 4, -4).Hands((27, 52, 30));
            // The box is highest on the same beats as the hips in Jog, so it bounces with the
            // step.
            act.Motion.Part(Bodies.CourierBox).Y(0.33f, 0.28f, 0.33f, 0.28f, 0.33f).Z(0.16f).Roll(3, -3, 3);
            return act;
        }

        // Six poses over 0.9 seconds are 0.18 apart. At the third, after 0.36 seconds, the figure
        // is bent furthest and the box lands; from the fourth the hands move away.
        var down =
            can.Once(0.9f).Lean(-5, -10, 32, 26, -6, 0).Hop(0, 3, -6, -5, 5, 0).Squash(100, 105, 92, 94, 106, 100)
            .Hands((27, 52, 30), (27, 58, 30), (27, 56, 38), (32, 56, 32), (36, 54, 6), (30, 42, 3));
        // Starts close to the carrying height and ends in zeros, the box's resting place, where
        // the "stand" clip leaves it.
        down.Motion.Part(Bodies.CourierBox).Y(0.3f, 0.4f, 0, 0, 0, 0).Z(0.16f, 0.16f, 0, 0, 0, 0)
            .Squash(1, 1.04f, 0.86f, 1.06f, 1, 1);
        // The hands hold one place for the third and fourth poses to take their grip, and the box
        // leaves the ground only after that.
        var up = can.Once(0.9f).Lean(0, -6, 32, 28, -12, -5).Hop(0, 3, -6, -7, 7, 0).Squash(100, 104, 92, 88, 107, 100)
            .Hands((30, 42, 3), (38, 58, 12), (27, 56, 38), (27, 56, 38), (27, 58, 30), (27, 52, 30));
        up.Motion.Part(Bodies.CourierBox).Y(0, 0, 0, 0, 0.44f, 0.3f).Z(0, 0, 0, 0, 0.16f, 0.16f)
            .Squash(1, 1, 1, 0.92f, 1.08f, 1);

        // TapFoot can be added to Stand because Stand leaves the legs alone. Its eleven values
        // give three taps within the first 2.2 seconds and then a still foot.
        return Numbered(
            ("coming", Carrying(), null),
            ("down", down, null),
            ("stand", can.Stand.TapFoot(0, 20, 0, 20, 0, 20, 0, 0, 0, 0, 0), null),
            ("up", up, null),
            ("leaving", Carrying(), null),
            ("specialstand", can.Wave, null),
            ("run", Carrying(), null));
    }

    /// <summary>In the order of <see cref="Pastime"/>.</summary>
    static AnimationGraph Pastimes(Repertoire can) => new AnimationGraph()
        .State("stand", can.Stand).State("chat", can.Chat).State("wave", can.Wave)
        .State("sit", can.Sit).State("eat", can.Eat);

    /// <summary>States in the order of the parameter values that lead to them.</summary>
    static AnimationGraph Numbered(params (string Name, Clip Clip, string? Next)[] states)
    {
        var graph = new AnimationGraph();
        // The index becomes the parameter's value, counted from 0. A null next state means that
        // nothing follows by itself.
        foreach (var (value, (name, clip, next)) in states.Index())
            graph.State(name, clip, next).When(Parameter, value, name, fade: 0.14f);
        return graph;
    }
}
