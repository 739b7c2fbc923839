namespace Simmer.Playtest;

/// <summary>The sets of tables from which an install draws one.</summary>
static class Variants
{
    public static string[] All => ["v1", "v2", "v3", "v4"];
}
