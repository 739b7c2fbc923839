namespace Simmer.Game;

/// <summary>A feature of the main panel that is waiting for its level.</summary>
/// <param name="lvSwitch">The twolv at which it opens.</param>
/// <param name="obj">What it shows; nothing for the sign-in.</param>
/// <param name="doCall">Opens it.</param>
public sealed record UnlockObj(int lvSwitch, Entity? obj, Action doCall);
