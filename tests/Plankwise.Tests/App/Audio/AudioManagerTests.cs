/*
 * Checks how AudioManager plays, mutes and resumes clips. A test spawns the manager in its own
 * BareGame, plays clips by name, and reads back the names that the host's speakers report as
 * audible. A name appears there once for each copy that sounds, so the lists show overlap as well
 * as silence.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class AudioManagerTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 5)]
    public void An_effect_cuts_itself_off_unless_asked_to_overlap(bool restart, int copies)
    {
        using var game = new BareGame();
        var audio = game.Spawn(new AudioManager());
        for (var i = 0; i < 5; i++)
        {
            audio.PlayAudioEffect("coin_collect", restart: restart);
        }

        // An unknown name must neither throw nor change the count of copies.
        audio.PlayAudioEffect("no_such_sound");
        Assert.Equal(copies, game.Host.Speakers.Audible.Count());
    }

    [Fact]
    public void A_damaged_clip_is_named_in_the_log_and_silences_no_other()
    {
        const string Clip = "Assets/Resources/Sound/bomb.wav";
        using var game = new BareGame(host => host.Assets.Write(Clip, "not a sound"u8));

        game.Spawn(new AudioManager()).PlayAudioMusic(AudioManager.BackgroundMusic);

        Assert.Equal([AudioManager.BackgroundMusic], game.Host.Speakers.Audible);
        Assert.Contains(Clip, Assert.Single(game.Host.Log.TakeErrors()));
    }

    [Fact]
    public void The_profiles_switches_hold_for_overlapping_copies_and_come_back_after_an_ad()
    {
        using var game = new BareGame();
        var audio = game.Spawn(new AudioManager());
        game.Wait();
        // The profile arrives after the manager has spawned, so its switches must reach a manager
        // that is already running.
        var profile = game.LoadProfile(Profiles.AtLevel(1, quiet => quiet.SoundEnabled = false));
        game.Wait();

        audio.PlayAudioMusic(AudioManager.BackgroundMusic);
        audio.PlayAudioEffect("coin_collect", restart: false);
        audio.PlayAudioEffect("coin_collect", restart: false);
        Assert.Equal([AudioManager.BackgroundMusic], game.Host.Speakers.Audible);

        audio.Mute();
        Assert.Empty(game.Host.Speakers.Audible);
        audio.Resume();
        Assert.Equal([AudioManager.BackgroundMusic], game.Host.Speakers.Audible);

        // Muting is the inverse of the profile's flag, so true stores MusicEnabled as false. Both
        // effects were started while muted and are heard now, so a muted play is silenced, not
        // dropped.
        audio.SetAudioMusicMute(true);
        audio.SetAudioEffectMute(false);
        Assert.Equal((false, true), (profile.MusicEnabled, profile.SoundEnabled));
        Assert.Equal(["coin_collect", "coin_collect"], game.Host.Speakers.Audible);
    }
}
