namespace Quorvane.Engine;

/// <summary>Animation as the steps of a routine, for what <see cref="Tween.KillAll"/> must not leave halfway.</summary>
public static class Motion
{
    /// <summary>Poses once a frame with an eased progress, from 0 at once to 1 after the given seconds.</summary>
    public static IEnumerable<Wait> Over(float seconds, Ease ease, Action<float> pose)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            pose(ease.Apply(elapsed / seconds));
            yield return Wait.NextFrame;
        }

        pose(1);
    }
}
