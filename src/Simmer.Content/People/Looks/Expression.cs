namespace Simmer.Content;

/// <summary>What a face shows.</summary>
enum Expression
{
    Smile,
    Grin,
    Blink,
    Whistle,
    Joy,
    Asleep,
    Sad,
}
