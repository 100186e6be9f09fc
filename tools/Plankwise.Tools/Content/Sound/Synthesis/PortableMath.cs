namespace Quorvane.Plankwise.Tools;

/// <summary>
/// Sines and powers from the four basic operations alone. Those of <see cref="Math"/> come from the system and differ in
/// their last bit between machines, which would now and then change a committed sample.
/// </summary>
public static class PortableMath
{
    private const int Terms = 16;
    private const int Halvings = 8;
    private const double Ln2 = 0.6931471805599453;
    private const double Ln10 = 2.302585092994046;

    /// <param name="turns">The angle, where 1 is a full circle.</param>
    public static double Sin(double turns)
    {
        var angle = (turns - Math.Round(turns)) * Math.Tau;
        var sum = 1.0;
        for (var n = 2 * Terms; n > 0; n -= 2)
        {
            sum = 1 - sum * angle * angle / (n * (n + 1));
        }

        return angle * sum;
    }

    public static double Cos(double turns) => Sin(turns + 0.25);

    public static double Exp(double power)
    {
        var small = power / (1 << Halvings);
        var sum = 1.0;
        for (var n = Terms; n > 0; n--)
        {
            sum = 1 + sum * small / n;
        }

        for (var i = 0; i < Halvings; i++)
        {
            sum *= sum;
        }

        return sum;
    }

    public static double RatioOfSemitones(double semitones) => Exp(Ln2 * semitones / 12);

    public static double GainOfDecibels(double decibels) => Exp(Ln10 * decibels / 20);

    /// <summary>Eases from 0 to 1 with no corner at either end, and holds those values outside them.</summary>
    public static double Smooth(double progress) => progress switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => progress * progress * (3 - 2 * progress),
    };
}
