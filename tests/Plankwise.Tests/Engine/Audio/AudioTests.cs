/*
 * Plays generated tones through the game's audio and examines the samples that come out. The
 * constructor puts a Mixer in place of the host's speakers, so nothing is heard and Mix pulls
 * output on demand. Two clocks are therefore separate: Pass advances game time by frames, while
 * Mix advances the sound by samples. Load writes WAV bytes to the host's assets and loads them as
 * a clip, and Wave gives both the tone and the values expected back.
 */
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tests;

public sealed class AudioTests : IDisposable
{
    private const int Rate = 8000;
    private const string Key = "Assets/tone.wav";

    private readonly HeadlessHost machine = new();
    private readonly Mixer mixer = new(Rate);
    private readonly App app;

    public AudioTests() => app = DesktopGame.Create(machine.Build() with { Speakers = mixer }, machine.Settings, 540, 960);

    public void Dispose() => machine.Dispose();

    [Theory]
    [InlineData("no RIFF mark", 0, (byte)'X')]
    [InlineData("floating point", 20, 3)]
    [InlineData("stereo", 22, 2)]
    [InlineData("8-bit", 34, 8)]
    [InlineData("a format chunk that runs past the end", 19, 255)]
    [InlineData("more samples than the file holds", 43, 255)]
    public void A_damaged_clip_is_refused_by_name(string damage, int at, byte value)
    {
        var wav = Tone(seconds: 0.1f).ToWav();
        // The offsets point into the 44-byte WAV header: 20 holds the sample format, 22 the
        // channels and 34 the bits per sample. 19 and 43 are the highest bytes of the two chunk
        // lengths, so 255 there makes them enormous.
        wav[at] = value;

        var error = Assert.Throws<AssetException>(() => Load(wav));

        Assert.True(error is { File: Key, IsMissing: false }, damage);
    }

    [Fact]
    public void A_source_plays_for_its_length_in_game_time_which_a_pause_holds_up()
    {
        // At half pitch the clip's 0.5 seconds last 1 second. The 0.9 and 0.2 seconds passed on
        // either side of the pause add up to 1.1, and the 5 between must not count.
        var source = new AudioSource(Load(Tone(seconds: 0.5f).ToWav())) { Pitch = 0.5f };
        source.Play();
        Pass(seconds: 0.9f);
        app.SetMinimised(true);
        Pass(seconds: 5);
        Assert.All(Mix(100), sample => Assert.Equal(0, sample));
        app.SetMinimised(false);
        Assert.True(source.IsPlaying);

        Pass(seconds: 0.2f);

        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.46f)]
    [InlineData(1.7f)]
    public void A_loop_comes_out_as_one_unbroken_tone_at_its_pitch(float pitch)
    {
        // 0.05 seconds are 400 samples, ten whole waves of 40, so the end meets the start smoothly
        // and any break heard is the mixer's.
        new AudioSource(Load(Tone(seconds: 0.05f).ToWav())) { Loop = true, Pitch = pitch }.Play();

        // Two calls of uneven length check that the position, fractions included, carries over
        // from one to the next.
        float[] heard = [.. Mix(333), .. Mix(Rate)];

        Assert.All(heard, (sample, i) => Assert.Equal(Wave(i * (double)pitch), sample, tolerance: 0.002));
    }

    [Fact]
    public void Many_sounds_at_once_never_clip_and_then_end()
    {
        var clip = Load(Tone(seconds: 0.1f).ToWav());
        for (var i = 0; i < 20; i++)
        {
            new AudioSource(clip).Play();
        }

        // Twenty tones of 0.4 would add up to 8, so the mixer must hold the peak just below 1.
        // These 800 samples are the clip's full length, which leaves silence after them.
        Assert.InRange(Mix(Rate / 10).Max(Math.Abs), 0.9f, 0.96f);
        Assert.All(Mix(100), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Restarting_leaves_one_copy_and_muting_or_stopping_silences_it()
    {
        var source = new AudioSource(Load(Tone(seconds: 1).ToWav()));
        // The first 100 samples are skipped, leaving the mixer time to fade between levels. The
        // other 100 span two and a half waves, so they include a peak; two copies would reach 0.8.
        float Loudness() => Mix(200)[100..].Max();

        source.Play();
        source.Play();
        Assert.Equal(0.4f, Loudness(), tolerance: 0.01f);
        source.Mute = true;
        Assert.Equal(0, Loudness());
        source.Mute = false;
        Assert.Equal(0.4f, Loudness(), tolerance: 0.01f);
        source.Stop();
        Assert.Equal(0, Loudness());
    }

    /// <summary>
    /// A 200 Hz tone with a peak of 0.4. The position may be fractional, as it is for a loop at
    /// another pitch.
    /// </summary>
    private static double Wave(double sample) => 0.4 * Math.Cos(Math.Tau * 200 * sample / Rate);

    private static Recording Tone(float seconds) =>
        new(Rate, [.. Enumerable.Range(0, (int)MathF.Round(seconds * Rate)).Select(i => (short)(Wave(i) * short.MaxValue))]);

    private AudioClip Load(byte[] wav)
    {
        machine.Assets.Write(Key, wav);
        return Assets.Load<AudioClip>(Key);
    }

    private float[] Mix(int count)
    {
        var output = new float[count];
        mixer.Mix(output);
        return output;
    }

    private void Pass(float seconds)
    {
        // Rounds up to whole frames, so slightly more than the asked time can pass.
        for (var frame = 0; frame < seconds / GameDriver.FrameSeconds; frame++)
        {
            app.Frame(GameDriver.FrameSeconds, draw: false);
        }
    }
}
