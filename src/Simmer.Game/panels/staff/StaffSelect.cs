namespace Simmer.Game;

/// <summary>A row's request to put a staff member on duty (+1) or take them off it (-1).</summary>
public readonly record struct StaffSelect(int id, int add);
