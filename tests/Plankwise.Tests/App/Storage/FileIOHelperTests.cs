/*
 * Checks how `FileIOHelper` reports trouble: content that can't be read as the type asked for
 * throws an `IOException`, and a failed save returns false and is logged.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class FileIOHelperTests
{
    private const string File = "data/Test.dat";

    [Fact]
    public void Every_kind_of_unreadable_file_fails_the_same_way()
    {
        using var game = new BareGame();
        var files = FileIOHelper.Instance;
        // A missing file is no error to `Read`, which returns null, but it is one to `ReadFile`.
        Assert.Null(files.Read<UserData>(File));
        Assert.ThrowsAny<IOException>(() => files.ReadFile<UserData>(File));

        Assert.True(files.SaveFile(File, Profiles.AtLevel(7)));
        Assert.Equal(7, files.Read<UserData>(File)?.Level);
        Assert.Throws<IOException>(() => files.Read<SaveLevel>(File));

        var whole = game.Host.Files.Read(File);
        // In turn: empty, cut at the end, cut by eight bytes at the front, and enciphered once
        // more under another key.
        byte[][] damaged = [[], whole[..^3], whole[8..], new DesEncryption("another key").Encrypt(whole)];
        Assert.All(damaged, content =>
        {
            game.Host.Files.Write(File, content);
            Assert.Throws<IOException>(() => files.Read<UserData>(File));
        });
    }

    [Fact]
    public void Every_failed_save_is_logged_but_the_player_is_told_once()
    {
        var disk = new FaultyFileSystem();
        using var game = new BareGame(host => host.Files = disk);
        game.LoadProfile();

        // Set only after the profile has loaded, so that the two saves below are what fails.
        disk.RefusesWrites = true;
        UserDataManager.Instance.Save();
        Assert.False(FileIOHelper.Instance.SaveFile(File, new UserData()));

        Assert.Equal(2, game.Host.Log.TakeErrors().Length);
        Assert.Single(Scenes.FindAll<Notice>());
    }
}
