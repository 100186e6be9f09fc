/*
 * Covers the settings opened from the home screen: the switches, the player's name and avatar, and
 * signing in and out. Each test case gets its own game, and the constructor opens the settings
 * before the test body runs.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class HomeSettingsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Launch(Profiles.Veteran());

    public HomeSettingsTests() => game.Tap("Settings");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_switches_the_name_and_the_avatar_survive_a_relaunch()
    {
        // One tap turns the music off, while two bring the sound back on.
        game.Tap("Music");
        game.Tap("Sound");
        game.Tap("Sound");
        game.Tap("EditProfile");
        game.Retype("Name", "Ann (the) best!");
        game.Tap("Avatar");
        game.Tap("Head7");
        // A single press in the picker has to close the dialogs beneath it too, and what was
        // changed must be kept.
        game.Back();
        game.Wait(0.5f);
        Assert.False(DialogManager.Instance.IsDialogShowing());

        game.Relaunch();

        var profile = UserData.Current;
        Assert.Equal((false, true, "Annthebest", 7), (profile.MusicEnabled, profile.SoundEnabled, profile.Name, profile.HeadId));
    }

    [Fact]
    public void A_chosen_avatar_shows_in_both_dialogs_beneath_the_picker()
    {
        game.Tap("EditProfile");
        game.Tap("Avatar");
        game.Tap("Head3");
        game.Tap("Choose");

        var chosen = Assets.Load<Sprite>(UserDataManager.Instance.GetHeadIcon(3));
        // One image belongs to the settings and one to the profile dialog.
        Assert.Equal(2, game.Showing<Image>().Count(image => image.Sprite == chosen));
    }

    [Theory]
    [InlineData("O'Neil😀\\李_雷，Ж", "O'Neil李雷Ж")]
    [InlineData("abcdefghijklmnopqrst", "abcdefghijklmnop")]
    [InlineData("<#> …", "Robin")]
    public void A_name_is_filtered_cut_to_length_and_never_empty(string typed, string kept)
    {
        game.Tap("EditProfile");
        // Emoji, underscore and punctuation are dropped but the apostrophe stays; twenty letters
        // are cut to sixteen. If nothing is left, the old name "Robin" remains.
        game.Retype("Name", typed);
        game.Tap("Confirm");

        Assert.Equal(kept, UserData.Current.Name);
    }

    [Fact]
    public void The_sign_in_button_says_what_it_will_do_next()
    {
        game.Tap("Sign In");
        game.Tap("ConfirmSignIn");
        // The button is found by its caption, so this tap already proves that it changed after
        // signing in.
        game.Tap("Sign Out");

        Assert.False(GameServices.IsSignedIn);
        Assert.True(game.Shows("Sign In"));
    }
}
