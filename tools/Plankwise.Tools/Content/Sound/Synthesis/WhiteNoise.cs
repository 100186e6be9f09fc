namespace Quorvane.Plankwise.Tools;

/// <summary>Values between -1 and 1 from a linear congruential generator: the same ones on every run and runtime.</summary>
public sealed class WhiteNoise
{
    private ulong state = 1;

    public double Next()
    {
        state = state * 6364136223846793005 + 1442695040888963407;
        return (int)(state >> 32) / (double)int.MaxValue;
    }
}
