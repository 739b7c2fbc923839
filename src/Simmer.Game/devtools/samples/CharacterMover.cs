namespace Simmer.Game;

/// <summary>Moves a figure over flat ground, under gravity, and tells of the loose bodies in its way.</summary>
public sealed class CharacterMover : Component
{
    const float Reach = 0.7f;

    float fallSpeed;

    public event Action<LooseBody>? Hit;

    /// <param name="velocity">Units a second, along the ground.</param>
    public void SimpleMove(Vector3 velocity)
    {
        var from = Entity.Position;
        fallSpeed = from.Y > 0 ? fallSpeed + LooseBody.Gravity * Time.Delta : 0;
        var to = from + (velocity with { Y = -fallSpeed }) * Time.Delta;
        var obstacle = Scene.FindAll<LooseBody>().Find(body =>
            Vector3.Distance(body.Entity.Position, to) < Reach
            && Vector3.Dot(body.Entity.Position - from, velocity) > 0);
        if (obstacle is null) Entity.Position = to with { Y = MathF.Max(0, to.Y) };
        else Hit?.Invoke(obstacle);
    }
}
