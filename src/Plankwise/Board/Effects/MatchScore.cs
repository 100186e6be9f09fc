namespace Quorvane;

/// <summary>The "+N" that rises from a cleared line.</summary>
public sealed class MatchScore(Label score) : Behaviour
{
    private const float Rise = 0.55f;

    /// <summary>Keeps the number on the screen when it rises from an outer column. In design pixels.</summary>
    private const float FarthestFromMiddle = 260;

    public static void Show(int points, SceneObject canvas, Vector2 position)
    {
        var popUp = Resources.Instantiate(PrefabRes.MATCH_SCORE, canvas);
        var place = canvas.Transform.WorldToLocal(position);
        popUp.At(Math.Clamp(place.X, -FarthestFromMiddle, FarthestFromMiddle), place.Y).Get<MatchScore>().SetScore(points);
    }

    public void SetScore(int points) => score.Text = FormattableString.Invariant($"+{points}");

    protected override void OnFirstFrame()
    {
        Transform.MoveBy(new(0, Rise), seconds: 1).Ease(Ease.OutBack).Essential();
        Owner.FadeTo(0, seconds: 0.7f).After(0.3f).Ease(Ease.InQuad).Essential().Then(Owner.Destroy);
    }

    [Template(PrefabRes.MATCH_SCORE)]
    private static SceneObject Layout()
    {
        var popUp = new SceneObject("MatchScore").Sized(260, 100);

        // Gold alone would be lost among the blocks.
        popUp.Child("Shade").Sized(300, 170).Panel(Art.Effect("glow"), Palette.Well.Faded(0.8f));
        var score = popUp.Child("Points").Stretched().Caption("", 72);
        score.Owner.Add(new TextGradientColor { firstColor = Color.White, secondColor = Palette.Gold });
        popUp.Add(new MatchScore(score));
        return popUp;
    }
}
