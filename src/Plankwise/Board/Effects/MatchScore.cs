namespace Quorvane;

/// <summary>The "+N" that rises from a cleared line.</summary>
public sealed class MatchScore(Label score) : Behaviour
{
    private const float Rise = 0.55f;
    private const float Seconds = 1;
    private const float FadeFrom = 0.3f;

    /// <summary>Keeps the number on the screen when it rises from an outer column. In design pixels.</summary>
    private const float FarthestFromMiddle = 260;

    public static void Show(int points, SceneObject canvas, Vector2 position)
    {
        var popUp = Resources.Instantiate(PrefabRes.MATCH_SCORE, canvas);
        var place = canvas.Transform.WorldToLocal(position);
        popUp.At(Math.Clamp(place.X, -FarthestFromMiddle, FarthestFromMiddle), place.Y).Get<MatchScore>().SetScore(points);
    }

    public void SetScore(int points) => score.Text = FormattableString.Invariant($"+{points}");

    // Not by tweens: a dialog that stopped them all would leave the number on the overlay for good.
    protected override void OnFirstFrame()
    {
        var start = Transform.Position;
        StartRoutine(Motion.Over(Seconds, Ease.Linear, time =>
        {
            Transform.Position = start + new Vector2(0, Rise * Easing.Apply(Ease.OutBack, time));
            Owner.Alpha = 1 - Easing.Apply(Ease.InQuad, Math.Max(0, time - FadeFrom) / (1 - FadeFrom));
        }));
        Timer.Schedule(this, Seconds, Owner.Destroy);
    }

    [Template(PrefabRes.MATCH_SCORE)]
    private static SceneObject Layout()
    {
        var popUp = new SceneObject("MatchScore").Sized(260, 100);
        var score = popUp.Caption("", 68);
        score.Color = Palette.Gold;
        popUp.Add(new MatchScore(score));
        return popUp;
    }
}
