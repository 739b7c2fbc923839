namespace Simmer.Playtest;

/// <summary>Keeps the bot from doing something more often than a person would bother to.</summary>
sealed class Reminder(double seconds)
{
    DateTimeOffset due = DateTimeOffset.MinValue;

    /// <summary>True at most once in the interval.</summary>
    public bool Rings()
    {
        if (Time.UtcNow < due) return false;
        due = Time.UtcNow.AddSeconds(seconds);
        return true;
    }
}
