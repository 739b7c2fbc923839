namespace Simmer.Content;

/// <summary>What a bystander is doing. One who sits or eats has the seat, not the soles, at its origin.</summary>
public enum Pastime
{
    Stand,
    Chat,
    Wave,
    Sit,
    Eat,
}
