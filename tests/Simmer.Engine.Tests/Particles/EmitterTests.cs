/*
 * Checks that an emitter's particles follow from the time since it was shown, by collecting the
 * scene into a fresh draw list at chosen moments.
 */
namespace Simmer.Engine.Tests;

public sealed class EmitterTests : Stage
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void Particles_depend_only_on_the_time_since_they_were_shown(bool loops, int leftAfterLong)
    {
        var effect = Scene.Root.AddChild("effect");
        effect.Add(new Emitter(new(new Mesh([], []), 5) { Loops = loops, Outwards = (1, 2) }));
        Seconds(0.9);
        Assert.Equal(5, Drawn().Count);
        // Drawing twice without a step between must give the same particles, so drawing moves
        // nothing on.
        Assert.Equal(Drawn(), Drawn());

        Seconds(10);
        Assert.Equal(leftAfterLong, Drawn().Count);

        effect.Replay();
        Assert.NotEmpty(Drawn());
        // At time zero the particles are still at the origin, despite their outward speed.
        Assert.All(Drawn(), particle => AssertNear(Vector3.Zero, particle.World.Translation));
    }

    static List<MeshInstance> Drawn()
    {
        var list = new DrawList();
        list.CollectScene();
        return list.Instances;
    }
}
