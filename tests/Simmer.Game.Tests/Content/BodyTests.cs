/*
 * Builds the worker bodies from the catalog, poses them through their Animator and checks the
 * result as geometry. One test hangs an entity on a hand and measures where it ends up, the other
 * collects each state into a DrawList and inspects the parts.
 */
using Simmer.Content;

namespace Simmer.Game.Tests;

public sealed class BodyTests
{
    const string Hand = "Dummy001/Bone001/Bone002/Bone003/Dummy002/Bone008/";
    const string SpecialHand = "Circle001/Bone001/Bone002/Bone003/Circle002/Bone006/";

    [Theory]
    [InlineData("chef_zong", Hand + "foodeat", "run_duanpan", 0.52f)]
    [InlineData("waiter_sp_zong", SpecialHand + "foodeat", "stand_duanpan", 0.52f)]
    [InlineData("chef_zong", Hand + "pan", "ping2", 1)]
    [InlineData("chef_sp_zong", SpecialHand + "pan", "ping2", 1)]
    public void What_the_game_hands_a_worker_is_held_level_in_front(
        string name, string holder, string state, float ahead)
    {
        var (body, held) = (Body(name), new Entity());
        held.PlaceUnder(body.Child(holder), euler: new(90, 0, 0));
        body.Require<Animator>().Play(state);
        body.Require<Animator>().Pose();

        // The Y of the turned up vector is the cosine of the tilt, so 0.98 allows about 11
        // degrees.
        Assert.InRange(Vector3.Transform(Vector3.UnitY, held.Rotation).Y, 0.98f, 1.01f);
        // In front of a worker is negative Z; the held thing may be 0.12 off a point 0.7 high.
        Assert.InRange(Vector3.Distance(held.Position, new(0, 0.7f, -ahead)), 0, 0.12f);
    }

    [Theory]
    [InlineData("chef_zong", "chef_")]
    [InlineData("waiter_zong", "waiter_")]
    [InlineData("chef_sp_zong", "chef_sp_")]
    [InlineData("waiter_sp_zong", "waiter_sp_")]
    [InlineData("gongren", "chef_")]
    [InlineData("kuaidiyuan", "kuaidiyuan")]
    public void Every_skin_draws_soundly_in_every_state(string name, string skinPrefix)
    {
        var (body, list) = (Body(name), new DrawList());
        foreach (var skin in body.SelfAndDescendants().Where(part => part.Name.StartsWith(skinPrefix)))
            skin.SetActive(true);
        var animator = body.Require<Animator>();
        foreach (var state in animator.Graph.States)
        {
            animator.Play(state.Name, 0.4f);
            list.Collect(body);
        }

        Assert.NotEmpty(list.Instances);
        // A negative determinant would mirror a part and turn its faces inside out, and zero would
        // flatten it.
        Assert.All(list.Instances, part => Assert.True(part.World.GetDeterminant() > 0));
        Assert.All(list.Instances.Select(part => part.Mesh).Distinct().SelectMany(mesh => mesh.Vertices),
            vertex => Assert.True(float.IsFinite(vertex.Normal.X + vertex.Position.X)));
    }

    static Entity Body(string name) => Catalog.Shared.Find<Template>($"art/1/upman/cook/{name}")!.Build();
}
