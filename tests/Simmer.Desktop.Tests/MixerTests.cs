/*
 * Checks the sums that Mixer writes into a buffer. Sources are started with Play, and each call of
 * Mix goes on where the last one ended.
 */
namespace Simmer.Desktop.Tests;

public sealed class MixerTests
{
    readonly Mixer mixer = new();

    [Fact]
    public async Task Voices_add_up_after_their_delay_and_only_loops_go_on()
    {
        var music = new AudioSource(new AudioClip(1, () => [0.25f, 0])) { Loops = true, Volume = 0.5f };
        await mixer.Play(music, 0);
        await mixer.Play(new AudioSource(new AudioClip(1, () => [0.5f, 0.25f])), 2.5f / AudioClip.SampleRate);

        // The loop gives 0.125, 0 over and over at half volume. The delay of 2.5 samples starts
        // the other clip at index 2, where 0.125 + 0.5 makes 0.625.
        Assert.Equal([0.125f, 0, 0.625f, 0.25f, 0.125f, 0], Next(6));
        mixer.Stop(music);
        Assert.Equal([0, 0], Next(2));
    }

    [Fact]
    public async Task A_loud_mix_stays_in_range_and_a_source_has_one_voice()
    {
        var clip = new AudioClip(1, () => [-0.9f, 0.125f]);
        var twice = new AudioSource(clip);
        await Task.WhenAll(mixer.Play(twice, 0), mixer.Play(twice, 0), mixer.Play(new AudioSource(clip), 0));

        var mix = Next(2);

        Assert.InRange(mix[0], -1, -0.9f);
        // Two voices of 0.125; a third would make it 0.375.
        Assert.Equal(0.25f, mix[1]);
    }

    float[] Next(int count)
    {
        var samples = new float[count];
        mixer.Mix(samples);
        return samples;
    }
}
