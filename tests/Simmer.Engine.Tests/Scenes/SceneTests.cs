/*
 * Exercises the life of entities and components, delayed calls and tasks, scene loading,
 * placement, tweens and the pool. Most tests change the tree under Scene.Root, step the world and
 * compare what was recorded in the seen list. Witness writes its hooks to the list it is given,
 * and callbacks add their own words to the same list. Errors logged on the way end up in the
 * Failures of Stage.
 */
namespace Simmer.Engine.Tests;

public class SceneTests : Stage
{
    readonly List<string> seen = [];

    [Fact]
    public void Hooks_run_in_order_and_only_once_the_tree_is_live()
    {
        var entity = new Entity();
        entity.Add(new Witness(seen));
        // The entity has no place in the live tree yet, so adding a component runs no hook.
        Assert.Empty(seen);

        Scene.Root.AddChild(entity);
        Assert.Equal(["created", "enabled"], seen);

        Steps(1);
        entity.SetActive(false);
        Steps(1);
        entity.SetActive(true);
        Steps(1);
        entity.Destroy();
        Steps(1);
        // The start hook waits for the first step and is not repeated when the entity is shown
        // again. The hidden step brings no update, and destroying a visible entity disables it
        // first.
        Assert.Equal(
            ["created", "enabled", "start", "update", "disabled", "enabled", "update", "disabled", "destroyed"], seen);
    }

    [Fact]
    public void While_hidden_delayed_calls_go_on_and_tasks_wait_and_both_end_with_the_entity()
    {
        var owner = Scene.Root.AddChild("owner").Add(new Witness([]));
        var (calls, taskSteps) = (0, 0);
        IEnumerable<Wait> Count()
        {
            // Counts how often the task resumes after its first yield.
            for (; ; taskSteps++) yield return Wait.Frame;
        }

        owner.CallEvery(0.1f, 0.1f, () => calls++);
        owner.StartTask(Count());
        owner.SetActive(false);
        Seconds(1);
        // Ten calls at 0.1 second apart fit into the hidden second, while the task has not moved.
        Assert.Equal((10, 0), (calls, taskSteps));

        owner.SetActive(true);
        Steps(3);
        owner.Entity.Destroy();
        Seconds(1);
        // Three visible steps resumed the task three times and were too short for another call.
        // The second after the destruction added to neither count.
        Assert.Equal((10, 3), (calls, taskSteps));
    }

    [Fact]
    public void Cancelling_the_game_timer_spares_the_calls_of_components_and_an_exception_ends_only_its_own()
    {
        // All four calls fall due at the same moment. The first throws, the second cancels the
        // game timer before its call has run, and the last must still come through.
        var owner = Scene.Root.Add(new Witness([]));
        owner.CallLater(1, () => throw new InvalidOperationException("burnt"));
        owner.CallLater(1, GameTimer.CancelAll);
        GameTimer.After(1, () => seen.Add("timer"));
        owner.CallLater(1, () => seen.Add("own"));

        Seconds(2);

        Assert.Equal(["own"], seen);
        Assert.Equal(["InvalidOperationException: burnt"], Failures);
        // The exception was expected, and Stage would fail the test if it were left in the list.
        Failures.Clear();
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_what_lasts()
    {
        World.Settings.Resources.AddTemplate(Scene.PathOf("next"), () =>
        {
            var root = new Entity();
            root.AddChild("Canvas").AddChild("layer");
            return root;
        });
        var (old, kept) = (Scene.Root.AddChild("old"), Scene.Root.AddChild("kept"));
        Scene.KeepAcrossScenes(kept);

        var load = Scene.LoadInBackground("next");
        load.AllowActivation = false;
        Steps(5);
        // Progress stops at 0.9 while activation is held back, and the old scene stays alive until
        // then.
        Assert.Equal((0.9f, false), (load.Progress, old.IsDestroyed));

        load.AllowActivation = true;
        Steps(1);
        // The path starts below the root of the new scene, so the root's own name is not part of
        // it.
        Assert.True(old.IsDestroyed && kept.IsActive && Scene.Find("Canvas/layer")!.IsActive);
    }

    [Fact]
    public void Yaw_90_faces_x_and_reparenting_can_keep_the_place_in_the_world()
    {
        var parent = Scene.Root.AddChild(new Entity { LocalPosition = new(1, 0, 0), LocalEuler = new(0, 90, 0) });
        var child = parent.AddChild(new Entity { LocalPosition = new(0, 0, 2), LocalEuler = new(20, 10, 5) });

        child.SetParent(Scene.Root, keepWorldPlacement: true);

        // A yaw of 90 turns the child's (0, 0, 2) into (2, 0, 0), and the parent's place adds 1.
        // The yaws add up to 100, while pitch and roll stay.
        AssertNear(new(3, 0, 0), child.LocalPosition);
        AssertNear(new(20, 100, 5), child.LocalEuler);
    }

    [Fact]
    public void A_tween_starts_from_where_its_delay_ends_and_dies_quietly_with_its_target()
    {
        var (mover, doomed) = (Scene.Root.AddChild("mover"), Scene.Root.AddChild("doomed"));
        mover.TweenLocalPosition(new(20, 0, 0), 1).Eased(Ease.Linear).Delayed(1).Then(() => seen.Add("moved"));
        doomed.TweenScale(2, 2).Then(() => seen.Add("scaled"));
        // Moved after the tween was made but before its delay ends, so the tween runs from 10 to
        // 20 and stands at 15 half-way. Starting from 0 it would be at 10.
        mover.LocalPosition = new(10, 0, 0);

        Seconds(1.5);
        AssertNear(new(15, 0, 0), mover.LocalPosition);
        // Its tween has half a second left, which must bring neither the callback nor a logged
        // error.
        doomed.Destroy();
        Seconds(1);

        Assert.Equal(["moved"], seen);
    }

    [Fact]
    public void A_tween_can_be_stopped_by_its_own_setter()
    {
        var counter = Scene.Root.AddChild("counter");
        counter.TweenValue(0, 1, 1, _ =>
        {
            seen.Add("set");
            // Kills the tween from within its first call, so no second value and no completion may
            // follow.
            counter.KillTweens();
        }).Then(() => seen.Add("completed"));

        Seconds(2);

        Assert.Equal(["set"], seen);
    }

    [Fact]
    public void The_pool_hands_out_a_returned_instance_once_however_often_it_came_back()
    {
        var template = new Template(() => new Entity());
        var first = Pool.Take(template, Scene.Root);
        Pool.Return(first);
        Pool.Return(first);

        Assert.Same(first, Pool.Take(template, Scene.Root));
        // The second return must not have queued the instance again, or two owners would share it.
        Assert.NotSame(first, Pool.Take(template, Scene.Root));
    }

    sealed class Witness(List<string> seen) : Component
    {
        protected override void OnCreated() => seen.Add("created");

        protected override void OnEnabled() => seen.Add("enabled");

        protected override void OnStart() => seen.Add("start");

        protected override void OnUpdate() => seen.Add("update");

        protected override void OnDisabled() => seen.Add("disabled");

        protected override void OnDestroyed() => seen.Add("destroyed");
    }
}
