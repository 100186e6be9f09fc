namespace Quorvane.Plankwise.Tools;

/// <summary>The monkey's own chance, apart from the game's.</summary>
public sealed class Dice(int seed)
{
    /// <summary>Keeps the rolls from being those of a game with the same seed.</summary>
    private const int Salt = 0x5EED_D1CE;

    private readonly Random random = new(seed ^ Salt);

    public bool OneIn(int times) => random.Next(times) == 0;

    /// <summary>Both ends are included.</summary>
    public int Between(int least, int most) => random.Next(least, most + 1);

    public Vector2 PointIn(Rect area) => area.At(new Vector2(random.NextSingle(), random.NextSingle()));

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public T Weighted<T>(params IReadOnlyList<(int Weight, T Choice)> choices)
    {
        var roll = random.Next(choices.Sum(entry => entry.Weight));
        return choices.First(entry => (roll -= entry.Weight) < 0).Choice;
    }
}
