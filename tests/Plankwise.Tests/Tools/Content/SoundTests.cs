/*
 * Renders effects, music and single notes to samples and measures them, so that faults in
 * loudness, looping and pitch show up without listening.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_effect_is_audible_has_headroom_and_starts_and_ends_in_silence() => Assert.All(SoundEffects.All, effect =>
    {
        var samples = effect.Render().Samples;

        // The peak must lie between about 1638 and 24575. The cast to int matters, because
        // Math.Abs throws for the lowest short.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 0.05 * short.MaxValue, 0.75 * short.MaxValue);
        Assert.Equal(0, samples[0]);
        Assert.Equal(0, samples[^1]);
    });

    [Fact]
    public void The_music_rings_on_across_its_loop_point_without_a_click()
    {
        var ending = WorkshopTheme.Sections[^1];
        // The last two bars are enough to compare the end of a loop with its start.
        var samples = Band.Perform([ending with { Bars = ending.Bars[^2..] }]).Samples;

        // A click is a sudden bend in the wave.
        int[] seam = [.. samples[^200..], .. samples[..2]];
        // A bend is the second difference of three neighbouring samples. The last two of the 200
        // bends reach across the loop point, and the others set the measure for them.
        var bends = Enumerable.Range(2, 200).Select(i => Math.Abs(seam[i] - 2 * seam[i - 1] + seam[i - 2])).ToList();
        Assert.InRange(bends[^2..].Max(), 0, 2 * bends[..^2].Max());
        Assert.Contains(samples[..30], sample => Math.Abs((int)sample) > 100);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.6256)]
    [InlineData("F#6", 1479.9777)]
    public void A_note_sounds_at_its_pitch(string note, double hertz)
    {
        var sine = new Instrument(Attack: 0.001, Release: 0.001, new Overtone(Ratio: 1, Gain: 1, Ring: 2));
        var second = new Track(rate: 32000).Play(sine, note).Stretch(at: 0.5, seconds: 1).ToArray();

        // Each step from below zero to zero or above is one cycle, so the count over one second is
        // the pitch in hertz.
        var cycles = second.Zip(second.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }
}
