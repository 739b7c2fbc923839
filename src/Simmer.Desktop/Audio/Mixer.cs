namespace Simmer.Desktop;

/// <summary>Adds up the sounds that are playing. The game starts and stops them; the device's thread mixes.</summary>
public sealed class Mixer
{
    /// <summary>Up to here the mix is untouched; beyond, it bends towards full scale instead of clipping.</summary>
    const float Knee = 0.7f;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();

    /// <summary>Starts a voice. The task ends once its clip has been synthesised and can be heard.</summary>
    public Task Play(AudioSource source, float delay)
    {
        var samples = Task.Run(() => source.Clip.Samples);
        lock (gate)
        {
            voices.RemoveAll(voice => voice.Source == source);
            voices.Add(new Voice(source, samples) { Position = -(int)(delay * AudioClip.SampleRate) });
        }
        return samples;
    }

    public void Stop(AudioSource source)
    {
        lock (gate) voices.RemoveAll(voice => voice.Source == source);
    }

    /// <summary>Fills the buffer with the next stretch of sound.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].AddTo(output)) voices.RemoveAt(i);
        }
        foreach (ref var sample in output)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    sealed record Voice(AudioSource Source, Task<float[]> Samples)
    {
        /// <summary>The next sample; negative while the delay runs.</summary>
        public int Position { get; set; }

        /// <summary>Returns whether there is more to come.</summary>
        public bool AddTo(Span<float> output)
        {
            if (!Samples.IsCompleted) return true;
            if (!Samples.IsCompletedSuccessfully || Samples.Result is not { Length: > 0 } samples) return false;
            foreach (ref var sample in output)
            {
                if (Position >= 0) sample += samples[Position] * Source.Volume;
                if (++Position < samples.Length) continue;
                if (!Source.Loops) return false;
                Position = 0;
            }
            return true;
        }
    }
}
