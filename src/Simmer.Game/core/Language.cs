namespace Simmer.Game;

/// <summary>The columns of the text table; the numbers also end the names of language-specific sprites.</summary>
public enum Language
{
    SimplifiedChinese,
    English,
    TraditionalChinese,
    Korean,
}
