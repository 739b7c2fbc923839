namespace Simmer.Game;

/// <summary>Marks an object as one of the kitchen's effects.</summary>
public sealed class Keffect : Component;
