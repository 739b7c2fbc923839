/*
 * Builds sound templates from the catalog and measures their raw samples for length, loudness,
 * peak and clean ends.
 */
using Simmer.Content;

namespace Simmer.Game.Tests;

public class SoundTests
{
    [Theory]
    [InlineData("btnclick", 0.1)]
    [InlineData("UIopen", 0.1)]
    [InlineData("UIclose", 0.1)]
    [InlineData("reward", 0.1)]
    [InlineData("SuccessfulDelivery", 1)]
    [InlineData("BGM", 45)]
    public void A_sound_is_audible_does_not_clip_and_has_no_click_at_its_ends(string name, double atLeastSeconds)
    {
        var source = Catalog.Shared.Find<Template>(Sounds.Folder + name)!.Build().Require<AudioSource>();
        var samples = source.Clip.Samples;

        Assert.True(samples.Length >= atLeastSeconds * AudioClip.SampleRate);
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.05, 0.5);
        Assert.InRange(samples.Max(MathF.Abs), 0, 1);
        // A loop must end near its first sample because playback jumps back there; any other sound
        // must end near silence.
        Assert.Equal(source.Loops ? samples[0] : 0, samples[^1], tolerance: 0.03);
    }
}
