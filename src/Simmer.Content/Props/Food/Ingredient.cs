namespace Simmer.Content;

/// <summary>Something to cook with: as it comes, about 70 across, and one cut piece of it, about 30.</summary>
sealed record Ingredient(Action<Shapes> Whole, Action<Shapes> Piece);
