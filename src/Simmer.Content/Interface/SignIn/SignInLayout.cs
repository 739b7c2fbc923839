namespace Simmer.Content;

/// <summary>Where the sign-in's days lie, in pixels from the middle of the screen, for frames and scene.</summary>
static class SignInLayout
{
    public const int LastDay = 7;

    public static Box FrameOf(int day)
    {
        var (centre, size) = day == LastDay
            ? (new Vector2(0, -384), new Vector2(684, 384))
            : (new Vector2((day - 1) % 3 * 234 - 234, 328 - (day - 1) / 3 * 334), new Vector2(216, 292));
        return new(centre - size / 2, centre + size / 2);
    }

    /// <summary>Where the day's reward stands, measured from its frame's centre.</summary>
    public static Vector2 RewardFoot(int day) => day == LastDay ? new(150, -142) : new(0, -88);
}
