namespace Simmer.Tables;

/// <summary>Builds every table of every variant.</summary>
public static class AllTables
{
    public static Output Build()
    {
        var output = new Output();
        var texts = TextTable.Rows();
        string[] variants = ["v1", "v2", "v3", "v4"];
        KitchenPlans.AddTo(output, variants);
        foreach (var variant in variants)
        {
            output.Table(variant, texts);
        }

        return output;
    }
}
