namespace Simmer.Game;

/// <summary>The builder for food, which has nothing to place: stations and workers load their own.</summary>
public sealed class KFood : KBase;
