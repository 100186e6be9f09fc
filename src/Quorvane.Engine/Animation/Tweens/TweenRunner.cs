namespace Quorvane.Engine;

/// <summary>Advances the live tweens, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>A tween inside a sequence stands or falls with the sequence.</summary>
    public void Kill(Predicate<Tween> which) =>
        tweens.FindAll(tween => !tween.IsNested && !tween.SurvivesSweeps && which(tween)).ForEach(tween => tween.Kill());

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsNested: false, IsPaused: false, Owner.IsFrozen: false } tween
                && !Guard.Run(tween, static live => live.Advance(Time.Delta)))
            {
                tween.Kill();
            }
        }

        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsAlive);
    }
}
