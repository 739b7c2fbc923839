namespace Simmer.Game;

/// <summary>A model made of bricks.</summary>
public sealed record mapdata(string name, List<onelayerdata> layers);
