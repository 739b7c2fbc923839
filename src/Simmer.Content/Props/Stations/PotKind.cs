namespace Simmer.Content;

/// <summary>What a dish is cooked in, numbered as in the dish table.</summary>
enum PotKind
{
    Pan = 1,
    Saucepan,
    SoupPot,
    Steamer,
}
