namespace Quorvane;

/// <summary>Keeps an image showing the player's avatar.</summary>
public sealed class PlayerAvatar(Image head) : Behaviour
{
    /// <summary>The avatar as a button, with a pencil at its corner.</summary>
    public static KitButton Build(SceneObject root)
    {
        var button = root.ArtButton();
        root.Add(new PlayerAvatar(button.Face!.Child("Head").Stretched().Picture(null)));
        var side = Math.Max(52, root.Transform.SizeDelta.X * 0.32f);
        button.Face!.Child("Edit").Anchored(Anchor.BottomRight).At(-side / 4, side / 4).Sized(side, side + 6)
            .Panel(Art.Button(ButtonColor.Blue)).Child("Pencil").At(0, 4).Sized(side * 0.6f).Picture(Art.Icon("edit"));
        return button;
    }

    /// <summary>Puts an avatar into an image when it has loaded.</summary>
    public static void Load(string icon, Image image) => Assets.LoadAsync<Sprite>(icon, sprite => image.Sprite = sprite);

    protected override void OnEnable()
    {
        Refresh(null);
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshUserHead, Refresh);
    }

    protected override void OnDisable() =>
        MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshUserHead, Refresh);

    private void Refresh(object? payload) => Load(UserDataManager.Instance.GetHeadIcon(), head);
}
