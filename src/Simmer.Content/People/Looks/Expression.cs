namespace Simmer.Content;

/// <summary>What a face shows.</summary>
enum Expression
{
    Smile,
    Grin,
    Blink,
    Keen,
    Joy,
    Asleep,
    Sad,
}
