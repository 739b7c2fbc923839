namespace Simmer.Game;

/// <summary>An effect at the finger, which goes back to the pool by itself.</summary>
public sealed class ClickEffect : Component
{
    const float LifeSeconds = 1;

    public void init() => CallLater(LifeSeconds, destroyEffect);

    public void destroyEffect() => Pool.Return(Entity);
}
