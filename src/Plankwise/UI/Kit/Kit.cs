namespace Quorvane;

/// <summary>
/// The themed pieces that every layout is composed from. Each dresses an object that has already been placed and sized:
/// <c>body.Child("Ok").At(0, -160).Sized(340, 104).TextButton("#ok")</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>The bottom of the screen belongs to the banner: nothing to press lies there.</summary>
    public const float BannerHeight = 100;

    private const float OutlinePerFontSize = 0.085f;
    private const float LipPerFontSize = 0.06f;

    extension(SceneObject sceneObject)
    {
        private SceneObject Meant(Overlap kind)
        {
            sceneObject.Add(new MeantOverlap(kind));
            return sceneObject;
        }

        /// <summary>A picture, fitted into the object's size, or at its own size if the object has none.</summary>
        public Image Picture(Sprite? sprite)
        {
            var image = sceneObject.Add(new Image(sprite) { KeepsAspect = true });
            if (sceneObject.Transform is { SizeDelta: { X: 0, Y: 0 }, Anchors.Size: { X: 0, Y: 0 } })
            {
                image.SetNativeSize();
            }

            return image;
        }

        /// <summary>A sprite stretched or sliced over the whole object.</summary>
        public SceneObject Panel(Sprite sprite, Color? tint = null) =>
            sceneObject.Add(new Image(sprite) { Color = tint ?? Color.White }).Owner;

        /// <summary>A sunken tan area on paper.</summary>
        public SceneObject Inset() => sceneObject.Panel(Art.Kit("inset"));

        /// <summary>A raised cream plate.</summary>
        public SceneObject Card() => sceneObject.Panel(Art.Kit("card"));

        /// <summary>A dark hollow in the wood.</summary>
        public SceneObject Well() => sceneObject.Panel(Art.Kit("well"));

        public SceneObject Pill() => sceneObject.Panel(Art.Kit("pill"));

        /// <summary>Dims what lies beneath, and swallows presses.</summary>
        public Image Shade()
        {
            sceneObject.Add(new PointerTarget());
            return sceneObject.Add(new Image { Color = Palette.Shade, CoversMargins = true });
        }

        /// <summary>One line of ink, for paper.</summary>
        public Label Text(string text, float size = 32, TextAlign align = TextAlign.Centre) =>
            sceneObject.Add(new Label(text) { FontSize = size, Align = align, Color = Palette.Ink });

        /// <summary>Wrapped ink, for paper.</summary>
        public Label Paragraph(string text, float size = 30) =>
            sceneObject.Add(new Label(text) { FontSize = size, Weight = FontWeight.Bold, Wraps = true, Color = Palette.Ink });

        /// <summary>Light, outlined text, for wood and colour.</summary>
        public Label Caption(string text, float size = 32, TextAlign align = TextAlign.Centre, Color? outline = null) =>
            sceneObject.Add(new Label(text)
            {
                FontSize = size,
                Align = align,
                Color = Palette.Paper,
                OutlineColor = outline ?? Palette.Outline,
                OutlineWidth = size * OutlinePerFontSize,
                LipDepth = size * LipPerFontSize,
            });

        /// <summary>A red ribbon with a title on it; it is 112 high.</summary>
        public Label Ribbon(string title) =>
            sceneObject.Panel(Art.Kit("ribbon"))
                .Child("Title").Stretched(left: 68, top: 8, right: 68, bottom: 24)
                .Caption(title, 46, outline: Palette.EdgeOf(ButtonColor.Red));

        /// <summary>Dresses an object as a passing message: light words on a dark plate with a golden rim.</summary>
        public Label Toast(string text)
        {
            var words = sceneObject.Sized(620, 132).Panel(Art.Kit("toast"))
                .Child("Words").Stretched(left: 28, top: 14, right: 28, bottom: 20).Paragraph(text, 32);
            words.Color = Palette.Paper;
            return words;
        }

        /// <summary>A track with a green bar in it, 36 high; set the bar's <see cref="Image.Fill"/>.</summary>
        public Image ProgressBar() =>
            sceneObject.Panel(Art.Kit("bar_track")).Child("Bar").Stretched().Add(new Image(Art.Kit("bar_fill")));

        /// <summary>Lets the object stick out of the panel that it stands on.</summary>
        public SceneObject Overhangs() => sceneObject.Meant(Overlap.Panel);

        /// <summary>
        /// Lets the object lie over or under the texts, pictures and controls beside it, and stick out of its panel.
        /// </summary>
        public SceneObject Overlaps() => sceneObject.Meant(Overlap.Neighbours | Overlap.Panel);

        /// <summary>Adds a red dot at the top right corner.</summary>
        public SceneObject RedDot() =>
            sceneObject.Child("RedDot").Anchored(Anchor.TopRight).At(-8, -8).Picture(Art.Kit("badge_red")).Owner;

        /// <summary>A pill, 52 high, with an icon over its left end and a number in it.</summary>
        /// <param name="endRoom">Room to leave at the right end.</param>
        public Label Counter(Sprite icon, string labelName = "Count", float endRoom = 16)
        {
            sceneObject.Pill().Child("Icon").Anchored(Anchor.Left).At(14, 0).Sized(60).Picture(icon);
            return sceneObject.Child(labelName).Stretched(left: 48, right: endRoom)
                .Add(new Label("0") { FontSize = 28, Color = Palette.Paper });
        }
    }
}
