/*
 * Opens the settings and profile dialogs by tapping, once from the home screen and once within a
 * level. The same Settings tap leads to MainSettingDlg at home and to SettingDlg in a game.
 */
namespace Quorvane.Plankwise.Tools;

/// <summary>The settings, profile and game-services dialogs.</summary>
public static class SettingsShots
{
    [Shot]
    public static void FromHome(Studio studio)
    {
        using var game = studio.Launch(Profiles.Veteran(profile => (profile.HeadId, profile.MusicEnabled) = (6, false)));
        game.Tap("GameServices");
        studio.Shoot(game, DialogName.GooglePlayDlg);
        game.Back();
        game.Tap("Settings");
        studio.Shoot(game, DialogName.MainSettingDlg);
        game.Tap("EditProfile");
        studio.Shoot(game, DialogName.SetUserInfoDlg);
        game.Tap("Avatar");
        studio.Shoot(game, DialogName.SetUserHeadDlg);
    }

    [Shot]
    public static void InGame(Studio studio)
    {
        using var game = studio.Launch(Profiles.AtLevel(11));
        game.Tap("Level");
        game.Wait(2);
        // Changed once the level is running but before the tap, so that the dialog opens with
        // classic mode locked.
        UserData.Current.ClassicGameModeUnlocked = false;
        game.Tap("Settings");
        studio.Shoot(game, DialogName.SettingDlg);
    }
}
