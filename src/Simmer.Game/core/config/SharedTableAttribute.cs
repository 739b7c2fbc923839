namespace Simmer.Game.xls;

/// <summary>Marks a table that is the same in every variant and so lies directly under "json/".</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedTableAttribute : Attribute;
