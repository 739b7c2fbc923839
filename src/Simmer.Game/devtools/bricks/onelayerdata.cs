namespace Simmer.Game;

/// <summary>One layer of a model, with its bricks in the order in which they are laid.</summary>
public sealed record onelayerdata(int layer, string name, List<tile> tiles);
