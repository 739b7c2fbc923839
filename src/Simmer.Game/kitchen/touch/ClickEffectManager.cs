namespace Simmer.Game;

/// <summary>Lets a layout carry a tap effect; <see cref="KSpd"/> loads its own by path.</summary>
public sealed class ClickEffectManager : Component
{
    public required Template click_effect;
}
