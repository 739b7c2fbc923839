namespace Simmer.Tables;

/// <summary>Builds every table of every variant.</summary>
public static class AllTables
{
    public static Output Build()
    {
        var output = new Output();
        var texts = TextTable.Rows();
        foreach (var variant in new[] { "v1", "v2", "v3", "v4" })
        {
            output.Table(variant, texts);
        }

        return output;
    }
}
