namespace Quorvane;

/// <summary>A large gift box, which wobbles while it waits and throws off its lid when it is opened.</summary>
public sealed class GiftBox(SceneObject body, SceneObject lid, SceneObject burst) : Behaviour
{
    /// <summary>The clip for when the box has arrived.</summary>
    public const string Start = "Start";

    /// <summary>The clip for when it is opened.</summary>
    public const string Explode = "Explode";

    private const string Shut = "Shut";
    private const float Side = 420;
    private const float ExplodeSeconds = 1.1f;

    /// <summary>Seconds from the box's arrival to its first jolt, the only one that is heard.</summary>
    private const float FirstJolt = 0.45f;

    /// <summary>How far into the opening the lid comes off; until then the box crouches.</summary>
    private const float Pop = 0.27f;

    private static readonly Curve Stretch = new((0, 1), (0.22f, 0.76f), (0.33f, 1.16f), (0.48f, 0.94f), (0.62f, 1));
    private static readonly Curve LidRise = new((Pop, 0), (0.55f, 430), (1, 150));
    private static readonly Curve LidOpacity = new((0.6f, 1), (0.9f, 0));
    private static readonly Curve WobbleStrength = new((0.3f, 0), (0.45f, 1), (0.8f, 0));

    /// <param name="art">The box's name among the gift textures.</param>
    public static GiftBox Build(SceneObject root, string art)
    {
        var burst = root.Child("Burst").Hidden();
        var body = root.Child("Body").Pivoted(Anchor.Bottom).At(0, -Side / 2).Sized(Side);
        body.Child("Base").Stretched().Picture(Art.Texture($"Gifts/{art}_base"));
        var lid = body.Child("Lid").Sized(Side).Picture(Art.Texture($"Gifts/{art}_lid")).Owner;

        burst.Child("Glow").At(0, 20).Sized(520).Panel(Art.Effect("glow"), Palette.Gold).PopIn();
        burst.Child("Stars").StarBurst(380, count: 26);
        burst.Child("Confetti").Confetti();
        burst.Child("Sparkles").At(0, 90).Sparkles(300, 200, perSecond: 12);

        var box = root.Add(new GiftBox(body, lid, burst));
        root.Add(new AudioEvent());
        root.Add(new Animator(
            new Clip(Shut, 0.1f, _ => box.Open(0)), Wobble(body.Transform), new Clip(Explode, ExplodeSeconds, box.Open)));
        return box;
    }

    /// <summary>Rocks something now and then, as if what is inside wanted out.</summary>
    public static Clip Wobble(Transform box) =>
        new(Start, 1.5f, t => box.Rotation = 6 * WobbleStrength.At(t) * float.SinPi(t * 14)) { Loops = true };

    public void Play(string clip)
    {
        StopRoutines();
        Owner.Get<Animator>().Play(clip);
        if (clip == Start)
        {
            Timer.Schedule(this, FirstJolt, Owner.Get<AudioEvent>().BoxJump);
        }
    }

    private void Open(float progress)
    {
        var (stretch, flight) = (Stretch.At(progress), Math.Max(0, progress - Pop));
        (body.Transform.Scale, body.Transform.Rotation) = (new Vector2(2 - stretch, stretch), 0);
        lid.Transform.Offset = new Vector2(620 * flight, LidRise.At(progress));
        (lid.Transform.Rotation, lid.Alpha) = (-200 * flight, LidOpacity.At(progress));
        burst.Active = progress > Pop;
    }
}
