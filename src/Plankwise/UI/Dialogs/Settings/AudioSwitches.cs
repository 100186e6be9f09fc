/*
 * Builds two labelled rows and keeps their knobs in step with the user's profile. A click passes
 * the new mute state to the audio manager, and the knobs are then redrawn from the profile rather
 * than from the click. They are also redrawn on enabling, so a change made elsewhere shows when
 * the dialog returns.
 */
namespace Quorvane;

/// <summary>The music and sound switches of both settings dialogs.</summary>
public sealed class AudioSwitches(Image musicKnob, Image soundKnob) : Behaviour
{
    private const float RowHeight = 92;
    private const float Height = (2 * RowHeight) + 20;

    /// <summary>Lays the switches out on a tray, 204 high, that hangs from the top of a dialog's body.</summary>
    public static void Build(SceneObject body, float top)
    {
        var tray = body.Child("Switches").Anchored(Anchor.TopLeft, Anchor.TopRight)
            .At(0, -top - (Height / 2)).Sized(0, Height).Inset();
        // The row centres lie 46 above and 46 below the middle of the tray, which leaves 10 free
        // at its top and bottom edges.
        var music = Row("Music", "#settings_music", "music", RowHeight / 2);
        var sound = Row("Sound", "#settings_sound", "sound", -RowHeight / 2);
        var switches = tray.Add(new AudioSwitches(music.Icon!, sound.Icon!));
        music.Clicked += switches.ToggleMusicButton;
        sound.Clicked += switches.ToggleSoundButton;

        KitButton Row(string name, string text, string icon, float y)
        {
            var row = tray.Child(name + "Row").Anchored(Anchor.Left, Anchor.Right).At(0, y).Sized(-48, RowHeight);
            row.Child("Disc").Anchored(Anchor.Left).At(36, 0).Sized(72).Panel(Art.Kit("disc"), Palette.FaintInk)
                .Child("Icon").Sized(48).Picture(Art.Icon(icon));
            row.Child("Caption").Stretched(left: 90, right: 180).Text(text, 36, TextAlign.Left);
            return row.Child(name).Anchored(Anchor.Right).At(-84, 0).Switch();
        }
    }

    public void ToggleMusicButton()
    {
        // The current enabled flag is the new mute flag: music that is on gets muted, music that
        // is off gets unmuted. ShowProfile must follow, as it reads the result.
        AudioManager.Instance.SetAudioMusicMute(isMute: UserData.Current.MusicEnabled);
        ShowProfile();
    }

    public void ToggleSoundButton()
    {
        AudioManager.Instance.SetAudioEffectMute(isMute: UserData.Current.SoundEnabled);
        ShowProfile();
    }

    protected override void OnEnable() => ShowProfile();

    private void ShowProfile()
    {
        Kit.ShowSwitch(musicKnob, UserData.Current.MusicEnabled);
        Kit.ShowSwitch(soundKnob, UserData.Current.SoundEnabled);
    }
}
