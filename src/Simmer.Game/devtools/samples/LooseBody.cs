namespace Simmer.Game;

/// <summary>
/// Something light that a push sets moving, and that falls back to flat ground and comes to rest there.
/// </summary>
public sealed class LooseBody : Component
{
    public const float Gravity = 9.81f;

    const float Mass = 0.02f;
    const float GroundFriction = 0.9f;

    Vector3 velocity;

    /// <summary>Pushes for one step.</summary>
    public void AddForce(Vector3 force) => velocity += force / Mass * Time.Delta;

    protected override void OnUpdate()
    {
        velocity.Y -= Gravity * Time.Delta;
        var to = Entity.Position + velocity * Time.Delta;
        if (to.Y <= 0) (to.Y, velocity) = (0, velocity with { Y = 0 } * GroundFriction);
        Entity.Position = to;
    }
}
