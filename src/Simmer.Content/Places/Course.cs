namespace Simmer.Content;

/// <summary>Where a piece of scenery is, and how it is turned, at a time in seconds.</summary>
public delegate (Vector3 Offset, Vector3 Euler) Course(float seconds);
