namespace Quorvane;

/// <summary>The logo as the home screen shows it: each of its parts bobs at a pace of its own.</summary>
public static class FloatingLogo
{
    public static void Build(SceneObject parent)
    {
        parent.Child("Glow").Sized(760, 520).Panel(Art.Effect("glow"), Palette.Gold.Faded(0.22f));
        var logo = Logo.Build(parent);
        parent.Child("Sparkles").Sparkles(540, 260, perSecond: 1.5f);
        Float(logo.FirstWord, rise: 8, seconds: 1.5f);
        Float(logo.SecondWord, rise: 16.5f, seconds: 1.5f);
        Float(logo.Block, rise: 8, seconds: 2);
        Float(logo.Bomb, rise: 8, seconds: 2, delay: 2);
        Float(logo.GemBlock, rise: 8, seconds: 2);
    }

    /// <param name="seconds">For the way up; the way down takes as long.</param>
    private static void Float(SceneObject part, float rise, float seconds, float delay = 0)
    {
        var rest = part.Transform.Offset;
        var bob = new Clip("bob", 2 * seconds, Pose) { Loops = true };
        var wait = new Clip("wait", delay, _ => Pose(0)) { Next = bob.Name };
        part.Add(delay > 0 ? new Animator(wait, bob) : new Animator(bob));

        void Pose(float t) => part.Transform.Offset = rest + new Vector2(0, rise * (1 - Math.Abs((2 * t) - 1)));
    }
}
