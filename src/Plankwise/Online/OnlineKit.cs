namespace Quorvane;

/// <summary>The pieces that the lobby, the room ranking and the leaderboards share.</summary>
internal static class OnlineKit
{
    /// <summary>Of the tabs and lists in a home panel.</summary>
    public const float ColumnWidth = 684;

    public const int MedalPlaces = 3;

    /// <summary>The ink of the player's own name in a ranking.</summary>
    public static readonly Color OwnInk = Color.Hex(0x4E730E);

    private static readonly Color OwnCard = Color.Hex(0xD6FFA0);

    /// <param name="place">1 to <see cref="MedalPlaces"/>.</param>
    public static Sprite? Medal(int place) => AddressableManager.LoadSys<Sprite>(
        FormattableString.Invariant($"Assets/GameMain/Arts/Textures/MainScene/Leaderboard/Leaderboard_no{place}.png"));

    /// <summary>What a place without a medal is written on.</summary>
    public static Sprite? PlacePlate(bool own) =>
        AddressableManager.LoadSys<Sprite>(own ? "Leaderboard_mingcidiban_ziji" : "Leaderboard_mingcidiban");

    /// <summary>An unknown id gives the first avatar, so that a reused row never keeps another player's face.</summary>
    public static Sprite? Avatar(int headId) =>
        AddressableManager.LoadSys<Sprite>(UserDataManager.Instance.GetHeadIcon(Math.Max(headId, 0)));

    public static Sprite Emblem(int roomType) => Art.Texture("Tournament/" + TournamentManager.GetNameBuyType(roomType)[1..]);

    extension(SceneObject sceneObject)
    {
        /// <summary>Adds a child that runs the parent's height but for the margins, and is as wide as the column.</summary>
        public SceneObject Column(string name, float top, float bottom) =>
            sceneObject.Child(name).Anchored(Anchor.Bottom, Anchor.Top).Pivoted(Anchor.Top)
                .At(0, -top).Sized(ColumnWidth, -top - bottom);

        /// <summary>Adds a child whose left edge lies at x from the row's.</summary>
        public SceneObject FromLeft(string name, float x, float y, float width, float height) =>
            sceneObject.Child(name).Anchored(Anchor.Left).At(x + (width / 2), y).Sized(width, height);

        /// <summary>Adds a child whose right edge lies at x from the row's.</summary>
        public SceneObject FromRight(string name, float x, float y, float width, float height) =>
            sceneObject.Child(name).Anchored(Anchor.Right).At(-x - (width / 2), y).Sized(width, height);

        /// <summary>Adds a row's card; the player's own is green.</summary>
        public SceneObject RowCard(bool own) =>
            sceneObject.Child(own ? "Own" : "Other").Stretched().Panel(Art.Kit("card"), own ? OwnCard : null);

        /// <summary>A small picture with a line of ink after it.</summary>
        public Label Fact(Sprite icon, float fontSize, Color? tint = null)
        {
            var side = sceneObject.Transform.SizeDelta.Y;
            sceneObject.FromLeft("Icon", 0, 0, side, side).Picture(icon).Color = tint ?? Color.White;
            return sceneObject.Child("Text").Stretched(left: side + 4).Text("", fontSize, TextAlign.Left);
        }

        /// <summary>A player's name, shown as it stands and cut to fit.</summary>
        public Label PlayerName(float fontSize)
        {
            var label = sceneObject.Text("", fontSize, TextAlign.Left);
            (label.Ellipsis, label.MinFontSize) = (true, fontSize - 4);
            return label;
        }

        /// <summary>Fills the object with a vertical scroll view, whose bar shows while it moves.</summary>
        public ScrollView Scroller() => sceneObject.Add(new ScrollView(sceneObject.Child("Content"))
        {
            Indicator = sceneObject.Child("Indicator").Add(new Image { Color = Palette.Outline.Faded(0.6f) }).Owner,
        });

        public SceneObject LoadingSign()
        {
            sceneObject.Child("Spinner").At(0, 40).Picture(Art.Kit("spinner"))
                .Owner.Add(new RotationAnimation { RotationSpeed = 300 });
            sceneObject.Child("Text").At(0, -50).Sized(480, 50).Caption("#loading");
            return sceneObject;
        }

        /// <summary>A card, hidden at first, that says what could not be had from the server.</summary>
        public SceneObject OfflineSign(string text)
        {
            sceneObject.Sized(580, 460).Hidden().Card();
            sceneObject.Child("Picture").At(0, 80).Sized(300, 250).Picture(Art.Texture("Illustrations/offline"));
            sceneObject.Child("Text").At(0, -120).Sized(520, 150).Paragraph(text, 28);
            return sceneObject;
        }

        /// <summary>Adds one of the equal segments of a strip of tabs.</summary>
        public SceneObject Segment(string name, int index, int count) =>
            sceneObject.Child(name).Anchored(new((float)index / count, 0), new((index + 1f) / count, 1));

        /// <summary>Dresses a segment as a tab.</summary>
        /// <returns>The raised plate, which is to show while the tab is selected, and the caption.</returns>
        public (SceneObject Mark, Label Title) TabLook(string text, Sprite icon, ButtonColor color, float fontSize)
        {
            var mark = sceneObject.Child("Mark").Stretched(left: 5, top: 5, right: 5, bottom: -1).Panel(Art.Button(color));
            var side = fontSize * 1.6f;
            var caption = sceneObject.Child("Caption").Stretched(left: side + 16, top: 8, right: 12, bottom: 12)
                .Caption(text, fontSize);
            sceneObject.Child("Icon").Sized(side).Picture(icon).Owner.Add(new LeadingIcon(caption));
            return (mark, caption);
        }
    }
}
