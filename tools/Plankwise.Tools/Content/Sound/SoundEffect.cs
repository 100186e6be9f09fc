namespace Quorvane.Plankwise.Tools;

/// <summary>The recipe of one effect.</summary>
/// <param name="Loudness">In decibels, as <see cref="Mastering"/> measures it.</param>
/// <param name="Speed">The speed at which the game plays it. The recipe describes what is heard then.</param>
public sealed record SoundEffect(string Name, double Loudness, Room Room, Action<Track> Recipe, double Speed = 1)
{
    private const int Rate = 44100;

    public Recording Render()
    {
        var track = new Track(Rate * Speed);
        Recipe(track);
        Room.Surround(track);
        return new Recording(Rate, Mastering.OneShot(track, Loudness));
    }
}
