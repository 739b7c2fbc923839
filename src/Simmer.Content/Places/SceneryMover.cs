namespace Simmer.Content;

/// <summary>Poses a piece of scenery from the clock alone, so that it costs nothing while nothing is drawn.</summary>
public sealed class SceneryMover(Vector3 origin, Course course) : Component
{
    /// <summary>The clock starts again this often, before a float becomes too coarse for smooth movement.</summary>
    const double SecondsPerLap = 7200;

    protected override void OnBeforeDraw()
    {
        var (offset, euler) = course((float)(Time.Seconds % SecondsPerLap));
        (Entity.LocalPosition, Entity.LocalEuler) = (origin + offset, euler);
    }
}
