namespace Simmer.Tables;

/// <summary>One of the four difficulties; they differ only in what things cost.</summary>
public sealed record Variant(int Number)
{
    public static IReadOnlyList<Variant> All { get; } = [new(1), new(2), new(3), new(4)];

    public string Name => $"v{Number}";

    public double PriceFactor => Math.Pow(Tuning.VariantStep, Number - 1);
}
