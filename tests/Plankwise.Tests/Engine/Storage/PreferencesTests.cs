/*
 * Checks that preferences survive a relaunch, that saving writes just what has changed, and that
 * damaged files are moved out of the way. The tests act through Preferences and App, call Launch
 * to begin a new run over the same files, and then look at values or at the disk.
 */
using System.Text;

namespace Quorvane.Plankwise.Tests;

public sealed class PreferencesTests : EngineTest
{
    private static readonly string File = Path.Combine(HeadlessHost.DataDirectory, Preferences.FileName);

    [Theory]
    [InlineData("save")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void Values_outlast_the_run_and_keep_their_types(string how)
    {
        Preferences.SetInt("int", 3);
        Preferences.SetFloat("float", float.PositiveInfinity);
        Preferences.SetString("text", "3");
        // Pausing and quitting have to save by themselves, as no call to Save precedes the
        // relaunch in those cases.
        Action save = how switch { "save" => Preferences.Save, "pause" => () => App.SetMinimised(true), _ => App.Quit };
        save();

        Launch();

        Assert.Equal((3, "3"), (Preferences.GetInt("int"), Preferences.GetString("text")));
        Assert.Equal(float.PositiveInfinity, Preferences.GetFloat("float"));
        // A value asked for as another type counts as missing: the text "3" is not parsed, and the
        // integer 3 is not converted.
        Assert.Equal((-1, 0f, false), (Preferences.GetInt("text", -1), Preferences.GetFloat("int"), Preferences.HasKey("none")));
    }

    [Fact]
    public void Only_a_change_is_written_and_a_failed_write_is_logged_and_tried_again()
    {
        var disk = new OverlayFileSystem(Checkout.Root) { IsReadOnly = true };
        Machine.Files = disk;
        Launch();
        Preferences.SetInt("key", 1);
        Preferences.Save();
        Assert.Single(Machine.Log.TakeErrors());

        disk.IsReadOnly = false;
        // Nothing was set since the failed save, so the file appears only if the change was still
        // held as unwritten.
        Preferences.Save();
        Assert.True(disk.Exists(File));

        // With the file gone, a needless write would show as its return; setting 1 over 1 must not
        // cause one.
        disk.Delete(File);
        Preferences.SetInt("key", 1);
        Preferences.Save();
        Assert.False(disk.Exists(File));
    }

    [Fact]
    public void Each_damaged_file_is_set_aside_and_counts_as_empty()
    {
        // Not JSON at all, JSON of the wrong shape, and a number beyond an int's range.
        string[] damaged = ["", "[1]", """{"key": {"int": 1e99}}"""];
        foreach (var content in damaged)
        {
            Machine.Files.Write(File, Encoding.UTF8.GetBytes(content));
            Launch();
            Assert.False(Preferences.HasKey("key"));
            Assert.StartsWith(File + ".damaged", Preferences.TakeSetAside());
            Assert.Null(Preferences.TakeSetAside());
        }

        // Finding the three contents in order shows that no copy overwrote an earlier one and that
        // no new file was written.
        var kept = Machine.Files.List(HeadlessHost.DataDirectory).Select(Machine.Files.Read);
        Assert.Equal(damaged, kept.Select(Encoding.UTF8.GetString));
    }
}
