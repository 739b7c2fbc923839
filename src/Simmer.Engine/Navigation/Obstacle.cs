namespace Simmer.Engine;

/// <summary>Marks something solid, whose cell is blocked whenever the walk grid is rescanned.</summary>
public sealed class Obstacle : Component
{
    /// <summary>The cell to block in place of the one under the entity, for things that cover several.</summary>
    public Cell? Covers { get; init; }

    public Cell Cell => Covers ?? Cell.At(Entity.Position);
}
