namespace Quorvane.Plankwise.Tools;

/// <summary>Plays a score: the melody over marimba, bass, pad and a little percussion, with a gentle swing.</summary>
public sealed class Band
{
    private const int Rate = 32000;
    private const double BeatsPerMinute = 90;
    private const double Beat = 60 / BeatsPerMinute;
    private const int BeatsPerBar = 4;
    private const int QuaversPerBar = 2 * BeatsPerBar;
    private const double BarSeconds = BeatsPerBar * Beat;

    /// <summary>Where in the beat its second quaver falls; a half would be straight.</summary>
    private const double Swing = 0.59;

    /// <summary>At its very loudest the music is only as loud as the faintest effects.</summary>
    private const double Loudness = -26;

    private readonly Track track = new(Rate);
    private readonly WhiteNoise chance = new();
    private double barStart;

    private Band()
    {
    }

    public static Recording Perform(IEnumerable<Section> score)
    {
        var band = new Band();
        foreach (var section in score)
        {
            Array.ForEach(section.Bars, bar => band.PlayBar(section, bar));
        }

        Room.Hall.Surround(band.track);
        return new Recording(Rate, Mastering.Loop(band.track, seconds: band.barStart, Loudness));
    }

    private void PlayBar(Section section, Bar bar)
    {
        PlayMelody(section.Lead, bar.Melody, section.LeadGain);
        foreach (var (quaver, note) in Notes.Read(bar.Answer))
        {
            Strike(Instrument.Chime, note, quaver, gain: 0.3);
        }

        Accompany(bar.Chord, section.Figure);
        KeepTime(section.Percussion);
        barStart += BarSeconds;
    }

    /// <summary>Each note is held until the next, so that neighbours in the scale do not ring against each other.</summary>
    private void PlayMelody(Instrument lead, string phrase, double gain)
    {
        var notes = Notes.Read(phrase).ToList();
        var ends = notes.Skip(1).Select(note => note.Step).Append(QuaversPerBar);
        foreach (var ((quaver, note), end) in notes.Zip(ends))
        {
            Strike(lead, note, quaver, gain, hold: TimeOf(end) - TimeOf(quaver));
        }
    }

    private void Accompany(Chord chord, string figure)
    {
        var voicing = chord.Voicing.Split(' ');
        foreach (var (quaver, place) in Notes.Read(figure))
        {
            Strike(Instrument.Marimba, voicing[place[0] - '0'], quaver, gain: 0.48);
        }

        track.Play(Instrument.Pad, chord.Voicing, barStart, gain: 0.06, hold: BarSeconds - Beat / 2);
        Strike(Instrument.Bass, chord.Root, quaver: 0, gain: 0.5, hold: 1.8 * Beat);
        Strike(Instrument.Bass, chord.Fifth, quaver: 4, gain: 0.36, hold: 1.7 * Beat);
    }

    private void KeepTime(double strength)
    {
        for (var quaver = 0; quaver < QuaversPerBar; quaver++)
        {
            var shake = strength * (quaver % 2 == 0 ? 0.05 : 0.08);
            track.Swish(4200, 3600, seconds: 0.09, TimeOf(quaver), shake, swell: 0.2);
        }

        Strike(Instrument.Wood, "G5", quaver: 2, gain: 0.1 * strength);
        Strike(Instrument.Wood, "E5", quaver: 6, gain: 0.1 * strength);
    }

    /// <summary>Plays as a person would: lighter off the beat, and never quite on time or twice alike.</summary>
    private void Strike(Instrument instrument, string note, int quaver, double gain, double? hold = null)
    {
        var lateness = 0.005 * (1 + chance.Next());
        var touch = (quaver % 2 == 0 ? 1 : 0.8) * (1 + 0.08 * chance.Next());
        track.Play(instrument, note, TimeOf(quaver) + lateness, gain: gain * touch, hold: hold);
    }

    private double TimeOf(int quaver) => barStart + Beat * (quaver / 2 + quaver % 2 * Swing);
}
