namespace Quorvane;

public static partial class Kit
{
    /// <summary>A smaller button takes presses beyond its edges.</summary>
    public const float SmallestTarget = 64;

    /// <summary>A button sprite's lip and shadow, below its face.</summary>
    private const float ButtonFoot = 12;

    extension(SceneObject sceneObject)
    {
        /// <summary>A glossy button with a caption and perhaps an icon before it. 104 is the usual height.</summary>
        public KitButton TextButton(string text, ButtonColor color = ButtonColor.Green, Sprite? icon = null)
        {
            var faceHeight = sceneObject.Transform.SizeDelta.Y - ButtonFoot;
            var (margin, iconSide) = (Math.Min(faceHeight * 0.26f, 26), faceHeight * 0.6f);
            var button = sceneObject.ArtButton(Art.Button(color));
            var content = button.Face!.Child("Content").Stretched(left: margin, right: margin, bottom: ButtonFoot);
            button.Label = content.Child("Caption").Stretched(top: 4, bottom: 4)
                .Caption(text, MathF.Round(Math.Max(faceHeight * 0.44f, 26)), outline: Palette.EdgeOf(color));
            if (icon != null)
            {
                button.Icon = content.Child("Icon").Anchored(Anchor.Left).At(iconSide / 2, 0).Sized(iconSide).Picture(icon);
                button.Label.Owner.Add(new CentredCaption(button.Label) { IconRoom = iconSide + LeadingIcon.Gap });
            }

            return button;
        }

        /// <summary>A glossy button with only an icon. 80 by 84 is the usual size.</summary>
        public KitButton IconButton(Sprite icon, ButtonColor color = ButtonColor.Wood)
        {
            var size = sceneObject.Transform.SizeDelta;
            var button = sceneObject.ArtButton(Art.Button(color));
            var side = Math.Min(size.X, size.Y - ButtonFoot) * 0.72f;
            button.Icon = button.Face!.Child("Icon").At(0, (ButtonFoot / 2) - 1).Sized(side).Picture(icon);
            return button;
        }

        /// <summary>A button that is just a picture, or nothing but what is put on its face.</summary>
        /// <param name="guarded">Whether a second click that follows at once is ignored.</param>
        public KitButton ArtButton(Sprite? sprite = null, bool guarded = true)
        {
            var face = sceneObject.Child("Face").Stretched();
            var size = sceneObject.Transform.SizeDelta;
            var button = sceneObject.Add(new KitButton
            {
                Face = face,
                Background = sprite == null ? null : face.Add(new Image(sprite)),
                Reach = size is { X: > 0, Y: > 0 } ? Math.Max(0, SmallestTarget - Math.Min(size.X, size.Y)) / 2 : 0,
            });
            sceneObject.Add(new ButtonUtilities { HasCustomCallback = !guarded });
            return button;
        }

        public KitButton CloseButton() => sceneObject.Sized(76).ArtButton(Art.Kit("close"));

        /// <summary>A balance, 52 high, with a plus that invites a click. The button's label is the number.</summary>
        public KitButton CurrencyButton(Sprite icon, string labelName = "Count")
        {
            var button = sceneObject.ArtButton();
            button.Label = button.Face!.Counter(icon, labelName, endRoom: 48);
            button.Icon = button.Face!.FindChild("Icon")!.Get<Image>();
            button.Face!.Child("Plus").Anchored(Anchor.Right).At(-25, 0).Picture(Art.Kit("badge_plus"));
            return button;
        }

        /// <summary>An on-off switch, 160 by 64. The button's icon is the knob; see <see cref="ShowSwitch"/>.</summary>
        public KitButton Switch()
        {
            var button = sceneObject.Sized(160, 64).ArtButton(Art.Kit("switch_track"), guarded: false);
            button.Icon = button.Face!.Child("Knob").Sized(76).Add(new Image());
            ShowSwitch(button.Icon, on: true);
            return button;
        }
    }

    /// <summary>Puts a switch's knob at the end that it belongs at, in that end's look.</summary>
    public static void ShowSwitch(Image knob, bool on)
    {
        const float Throw = 44;
        knob.Transform.LocalPosition = new Vector2(on ? Throw : -Throw, 0);
        knob.Sprite = Resources.Load<Sprite>(on ? TextureRes.BUTTON_ON : TextureRes.BUTTON_OFF);
    }
}
