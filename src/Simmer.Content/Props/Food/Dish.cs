namespace Simmer.Content;

/// <summary>How a dish looks at each step of its making.</summary>
/// <param name="Pot">What it is cooked in.</param>
/// <param name="Ingredients">The three things on the board, the main one first.</param>
/// <param name="Cooking">The food at the pot's filling level.</param>
/// <param name="Served">The finished dish on its crockery, with its best side towards -z.</param>
sealed record Dish(PotKind Pot, Ingredient[] Ingredients, Action<Shapes> Cooking, Action<Shapes> Served)
{
    public void Raw(Shapes s)
    {
        Ingredients[0].Whole(s.At(-6, 0, -38, yaw: 15).Scaled(1.45f));
        Ingredients[1].Whole(s.At(-46, 0, 46, yaw: -25).Scaled(1.1f));
        Ingredients[2].Whole(s.At(42, 0, 44, yaw: 55).Scaled(1.05f));
    }

    /// <summary>One heap, tight enough to be carried in two hands.</summary>
    public void Cut(Shapes s)
    {
        foreach (var (kind, third) in s.Around(3, 27, firstYaw: 180).Index())
        {
            var pile = third.Scaled(1.35f);
            Ingredients[kind].Piece(pile.At(-15, 0, 12, yaw: 20));
            Ingredients[kind].Piece(pile.At(15, 0, 10, yaw: -35));
            Ingredients[kind].Piece(pile.At(0, 11, -6, pitch: 18, yaw: 10));
        }
    }

    public void InPot(Shapes s) => Cooking(s.At(0, Cookware.LevelOf(Pot), 0));
}
