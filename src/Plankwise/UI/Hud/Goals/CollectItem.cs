namespace Quorvane.Plankwise;

/// <summary>
/// The counter of one thing to collect. Its count changes when a cell is cleared, and its label follows as each copy lands.
/// Coins count up from 0; everything else counts down to it.
/// </summary>
public sealed class CollectItem(Image image, Image imageGlow, Label text, SceneObject checkMark, Animator ani) : Behaviour
{
    private const string LandingClip = "baoshi_fankui";

    private int shown;

    /// <summary>The label has taken a step.</summary>
    public event Action? Counted;

    /// <summary>The target's name, spelled as in the level file.</summary>
    public string CollectType { get; private set; } = "";

    public int Num { get; private set; }

    public Image Image => image;

    /// <summary>Nothing that counts is still on its way here.</summary>
    public bool IsSettled => shown == Num;

    /// <summary>Chains break where they lie.</summary>
    public bool NeedAni => CollectType != nameof(CollectName.Chain);

    private bool CountsUp => CollectType == nameof(CollectName.Coin);

    /// <summary>Replaces the children of a row with a counter for each of a level's targets.</summary>
    public static List<CollectItem> Fill(SceneObject row, LevelData level)
    {
        foreach (var old in row.Children)
        {
            old.Hidden().Destroy();
        }

        return level.GoalMode != GoalMode.Collect
            ? []
            : [.. level.CollectData.Select(target => Build(row.Child(target.Key)).Init(target.Value, target.Key))];
    }

    public CollectItem Init(int value, string type)
    {
        CollectType = type;
        image.Sprite = imageGlow.Sprite = LevelManager.Instance.GetCollectSprite(type);
        SetNum(CountsUp ? 0 : value);
        return this;
    }

    public void SetNum(int count)
    {
        Num = shown = count;
        ShowCount();
    }

    /// <summary>Counts the element of a cleared cell, and sends it flying here from the cell's place in the world.</summary>
    /// <returns>The new count.</returns>
    public int DoCollect(Vector2 position, int column)
    {
        Num = CountsUp ? Num + 1 : Math.Max(Num - 1, 0);
        if (NeedAni)
        {
            var left = column < Board.Instance.ColSize / 2;
            GameSceneUIManager.Instance.CollectEffUIManager.ShowEffect(position, left, this, () => Collect(playAnimation: true));
        }
        else
        {
            Collect(playAnimation: false);
        }

        return Num;
    }

    /// <summary>Takes the label one step towards the count.</summary>
    public void Collect(bool playAnimation)
    {
        if (playAnimation)
        {
            AudioManager.Instance.PlayAudioEffect("collected", restart: false);
            ani.Play(LandingClip);
        }

        var wasDone = checkMark.Active;
        shown += Math.Sign(Num - shown);
        ShowCount();
        if (checkMark.Active && !wasDone)
        {
            AudioManager.Instance.PlayAudioEffect("goal_complete", restart: false);
        }

        Counted?.Invoke();
    }

    private static CollectItem Build(SceneObject place)
    {
        var icon = place.Sized(128, 84).Child("Icon").At(-29, 0).Sized(76).Picture(null);
        var glow = icon.Owner.Child("Glow").Stretched().Overlaps().Picture(null);
        var text = place.Child("Count").At(38, 0).Sized(60, 56).Text("", 38, TextAlign.Left);
        var check = place.Child("CheckMark").At(32, -2).Sized(48).Hidden().Picture(Art.Kit("badge_check")).Owner;
        check.Child("Stars").StarBurst(radius: 70, count: 10);
        check.PopIn();
        glow.Alpha = 0;
        var landing = new Clip(LandingClip, 0.32f, t =>
        {
            icon.Transform.Scale = new Vector2(1 + (0.25f * float.SinPi(t)));
            (glow.Transform.Scale, glow.Alpha) = (new Vector2(1 + (0.7f * t)), 0.7f * (1 - t));
        });
        return place.Add(new CollectItem(icon, glow, text, check, place.Add(new Animator(landing) { PlaysOnEnable = false })));
    }

    private void ShowCount()
    {
        text.SetNumber(shown);
        checkMark.Active = shown <= 0 && !CountsUp;
        text.Owner.Active = !checkMark.Active;
    }
}
