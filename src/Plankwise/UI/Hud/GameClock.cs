using System.Globalization;

namespace Quorvane;

/// <summary>The timer that coin levels and tournament games play against; at zero it ends the game.</summary>
public sealed class GameClock(Label countdownText, Animator tick) : Behaviour
{
    private const int HurrySeconds = 10;
    private const float PausePollSeconds = 0.2f;

    private static readonly (Color Face, Color Outline) Calm = (new(0.937f, 0.87f, 0.69f), new(0.545f, 0.306f, 0.078f));
    private static readonly (Color Face, Color Outline) Hurried = (new(0.796f, 0.133f, 0.133f), new(0.859f, 0.686f, 0.45f));

    /// <summary>Keeps its value when the clock is stopped, so that it can be saved.</summary>
    public int SecondsLeft { get; private set; }

    public bool Paused { get; set; }

    public bool HasRunOut => Owner.Active && SecondsLeft <= 0;

    public static GameClock Build(SceneObject place)
    {
        place.Sized(180, 64).Hidden().Child("Pill").Stretched(left: 14, top: 4, right: 4, bottom: 4).Pill();
        var icon = place.Child("Icon").Anchored(Anchor.Left).At(28, 0).Sized(60).Picture(Art.Icon("clock")).Transform;
        var text = place.Child("Time").Stretched(left: 58, right: 12).Caption("", 34);
        var tick = place.Add(new Animator(new Clip("tick", 0.4f, t =>
        {
            text.Transform.Scale = new Vector2(1 + (0.18f * float.SinPi(t)));
            icon.Rotation = 16 * float.SinPi(4 * t) * (1 - t);
        })));
        return place.Add(new GameClock(text, tick));
    }

    public static string Format(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}");

    public void Start(int seconds)
    {
        Stop();
        Owner.Active = true;
        SecondsLeft = Math.Max(seconds, 0);
        Show(Calm);
        StartRoutine(Run());
    }

    public void Stop() => StopRoutines();

    /// <summary>Takes the clock away, for a game that has none.</summary>
    public void Remove() => Owner.Active = false;

    private IEnumerable<Wait> Run()
    {
        yield return Wait.Seconds(1);
        while (SecondsLeft > 0)
        {
            if (Paused || GuideManager.Instance.ShowingGuide)
            {
                yield return Wait.Seconds(PausePollSeconds);
                continue;
            }

            var hurry = --SecondsLeft <= HurrySeconds;
            Show(hurry ? Hurried : Calm);
            if (hurry)
            {
                tick.Play("tick");
            }

            yield return Wait.Seconds(1);
        }

        // A piece in the hand may still be played. Its drop ends the game, but a drag can also end without one.
        while (ShapeController.Instance.IsShapeMoving())
        {
            yield return Wait.NextFrame;
        }

        GameLogic.Instance.ProcessLevelFinish();
    }

    private void Show((Color Face, Color Outline) look)
    {
        (countdownText.Color, countdownText.OutlineColor) = look;
        countdownText.Text = Format(SecondsLeft);
    }
}
