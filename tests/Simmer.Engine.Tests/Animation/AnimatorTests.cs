/*
 * Drives an animator through a three-state graph and checks its state, its clock and the pose of
 * the entity it moves. The constructor hangs an arm below the animated body, where the track named
 * "arm" finds it. Stage advances the world step by step, while AssertDrawnAt collects the scene,
 * which is when the pose reaches the arm.
 */
namespace Simmer.Engine.Tests;

public sealed class AnimatorTests : Stage
{
    readonly Entity arm;
    readonly Animator animator;
    readonly AnimationGraph graph = new AnimationGraph()
        .State("rest", new(1, loops: true))
        .State("raise", Lift(0, 2), next: "hold", fade: 0)
        .State("hold", Lift(2, 2, loops: true))
        .When("act", 0, "rest", fade: 1)
        .When("act", 1, "raise", fade: 0);

    public AnimatorTests()
    {
        var body = Scene.Root.AddChild("body");
        arm = body.AddChild(new Entity("arm") { LocalPosition = Vector3.UnitX });
        animator = body.Add(new Animator(graph));
    }

    [Fact]
    public void A_parameter_starts_a_clip_that_leads_on_by_itself_and_fades_back()
    {
        animator.SetInteger("act", 1);
        Seconds(0.5);
        // Half-way through the lift the arm still has its resting place, because steps alone do
        // not pose it.
        AssertNear(Vector3.UnitX, arm.LocalPosition);
        AssertDrawnAt(1);

        Seconds(0.6);
        // Setting the value it already has must not restart "raise", which ended after one second
        // and led on to "hold".
        animator.SetInteger("act", 1);
        Assert.Equal("hold", animator.CurrentState);

        // The fade from height 2 to rest takes one second, so after 0.75 a quarter is left: 2 *
        // 0.25 = 0.5.
        animator.SetInteger("act", 0);
        Seconds(0.75);
        AssertDrawnAt(0.5f);
    }

    [Fact]
    public void It_follows_its_speed_holds_while_disabled_and_starts_over_when_shown_again()
    {
        animator.Play("raise");
        animator.Speed = 2;
        // A quarter of a second at double speed gives 0.5, and the disabled second adds nothing.
        Seconds(0.25);
        animator.Enabled = false;
        Seconds(1);
        animator.Enabled = true;
        Assert.Equal(0.5, animator.NormalizedTime, 0.001);

        animator.Entity.Replay();
        Assert.Equal(("rest", 0), (animator.CurrentState, animator.NormalizedTime));
    }

    /// <summary>
    /// In 2.5 seconds "hold" starts passes at 0, 1 and 2, but reaches 0.9 only twice.
    /// </summary>
    [Theory]
    [InlineData("raise", 0, 1)]
    [InlineData("raise", 1, 1)]
    [InlineData("hold", 0, 3)]
    [InlineData("hold", 0.9f, 2)]
    public void An_event_fires_once_in_each_pass_without_any_drawing(string state, float at, int expected)
    {
        var calls = 0;
        graph[state].Clip.Events.Add((at, _ => calls++));
        animator.Play(state);
        Seconds(2.5);
        Assert.Equal(expected, calls);
    }

    static Clip Lift(float from, float to, bool loops = false) =>
        new(1, loops) { Tracks = { new("arm", Channel.Y, Curve.Through(from, to)) } };

    void AssertDrawnAt(float height)
    {
        new DrawList().CollectScene();
        AssertNear(new(1, height, 0), arm.LocalPosition);
    }
}
