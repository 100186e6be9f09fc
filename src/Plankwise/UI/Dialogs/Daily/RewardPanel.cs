namespace Quorvane.Vesk.Core.UI;

/// <summary>The parts of the dark stage over the calendar on which a milestone's box is opened.</summary>
/// <param name="Scenery">The backdrop and the boxes: all that fades when the rewards fly off.</param>
/// <param name="Boxes">One for each milestone.</param>
public sealed record RewardPanel(
    SceneObject Root,
    SceneObject Scenery,
    SceneObject Backdrop,
    IReadOnlyList<GiftBox> Boxes,
    RowLayout Lines,
    SceneObject OpenBoxBtn,
    SceneObject GetRewardBtn)
{
    public static Vector2 EndPosition => new(0, -70);

    /// <summary>A box swings out to its own side as it comes down.</summary>
    public static Vector2 MidPosition(Vector2 start) => Vector2.Lerp(start, EndPosition, 0.45f) with { X = start.X * 1.1f };

    public static RewardPanel Build(SceneObject root)
    {
        root.Stretched().Hidden().Add(new PointerTarget());
        var scenery = root.Child("Scenery").Stretched();
        var backdrop = scenery.Child("Backdrop").Stretched();
        backdrop.Add(new Image { Color = Palette.Shade with { A = 0.94f }, CoversMargins = true });
        backdrop.Child("Glow").At(0, -90).Sized(900).Panel(Art.Effect("glow"), Palette.Amber.Faded(0.5f));
        backdrop.Child("Rays").At(0, -90).Rays(1200, opacity: 0.4f);
        backdrop.Child("Sparkles").At(0, -20).Sparkles(560, 560, perSecond: 8);
        backdrop.Child("Ribbon").At(0, 420).Sized(580, 112).Ribbon("#daily_reward");
        GiftBox[] boxes =
            [.. Milestone.All.Select(milestone => GiftBox.Build(scenery.Child("BigBox").Overlaps(), milestone.Box))];

        var lines = root.Child("Rewards").At(0, 170).Sized(660, 240).Add(new RowLayout { Spacing = 24 });
        var (open, collect) = (Button("OpenBox", "#daily_open"), Button("Collect", "#claim"));
        return new RewardPanel(root, scenery, backdrop, boxes, lines, open, collect);

        SceneObject Button(string name, string text)
        {
            var button = root.Child(name).At(0, -400).Sized(340, 104).TextButton(text).Owner;
            button.PopIn();
            return button;
        }
    }

    /// <summary>One reward's icon and amount. The icon stays empty if it can't be loaded.</summary>
    public static SceneObject RewardItem(Prize prize)
    {
        var line = new SceneObject(prize.Type.ToString()).Sized(180, 240);
        line.Child("Halo").At(0, 24).Sized(280).Panel(Art.Effect("glow"), Palette.Gold.Faded(0.6f));
        var icon = line.Child("Icon").At(0, 24).Sized(170).Picture(null);
        icon.Enabled = false;
        AddressableManager.LoadAssetAsync<Sprite>(
            Prize.IconKey(prize.Type), sprite => (icon.Sprite, icon.Enabled) = (sprite, sprite != null));
        line.Child("Text").At(0, -88).Sized(180, 64).Caption(FormattableString.Invariant($"x{prize.Amount}"), 52);
        return line;
    }

    /// <summary>Hides the panel and makes it ready for the next box.</summary>
    public void Reset()
    {
        Root.Active = OpenBoxBtn.Active = GetRewardBtn.Active = false;
        Scenery.KillTweens();
        (Scenery.Alpha, Backdrop.Alpha, Lines.Enabled) = (1, 0, true);
        Lines.Owner.DestroyAllChildren();
        foreach (var box in Boxes)
        {
            box.Owner.Active = false;
        }
    }
}
