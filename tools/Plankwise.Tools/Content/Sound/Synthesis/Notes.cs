namespace Quorvane.Plankwise.Tools;

/// <summary>Music as text: names such as "C5" or "F#4" between spaces, and a dot for a step without a new note.</summary>
public static class Notes
{
    private const string Semitones = "C.D.EF.G.A.B";
    private const string Rest = ".";
    private const double A4Hertz = 440;
    private const int A4Semitone = 57;

    public static double Hertz(string name)
    {
        var semitone = name switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] => Semitones.IndexOf(name[0]),
            [>= 'A' and <= 'G', '#', >= '0' and <= '9'] => Semitones.IndexOf(name[0]) + 1,
            _ => throw new FormatException($"'{name}' is no note."),
        };
        var octave = name[^1] - '0';
        return A4Hertz * PortableMath.RatioOfSemitones(12 * octave + semitone - A4Semitone);
    }

    /// <summary>The words of a phrase that are not dots, each with its step counted from 0.</summary>
    public static IEnumerable<(int Step, string Name)> Read(string phrase) =>
        phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index().Where(word => word.Item != Rest);
}
