/*
 * Checks what happens before the game starts: the user's locale, settings from a file and
 * environment variables, and the data folder. Settings are written to a temporary folder and read
 * back through a source built on it, where variables win over the file and the file over the
 * defaults. A refusal is a launch exception whose message, in one line, starts with the setting or
 * names the file. The data folder tests cover its lock, its access modes and the clean-up of
 * unfinished saves.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// The file is read from the checkout, so the tests follow the settings that really ship.
    /// </summary>
    private static readonly JsonObject Shipped =
        JsonNode.Parse(File.ReadAllText(Checkout.PathOf("src/Plankwise.Desktop/appsettings.json")))!.AsObject();

    /// <summary>
    /// xUnit makes a new instance for a test case, so cases don't see each other's files or locks.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The encoding and the "@" part are dropped, and a Chinese region brings its script. Names
    /// without a language, such as "C" or "..", fall back to American English. An unknown language
    /// gives the invariant culture with an empty name, but its region is kept.
    /// </summary>
    [Theory]
    [InlineData("pt_BR.UTF-8", "pt-BR", "BR")]
    [InlineData("de_AT@euro", "de-AT", "AT")]
    [InlineData("ja", "ja-JP", "JP")]
    [InlineData("zh_CN.UTF-8", "zh-Hans-CN", "CN")]
    [InlineData("zh_TW.UTF-8", "zh-Hant-TW", "TW")]
    [InlineData("zh_HK.UTF-8", "zh-Hant-HK", "HK")]
    [InlineData("zh_MO.UTF-8", "zh-Hant-MO", "MO")]
    [InlineData("zh_SG.UTF-8", "zh-Hans-SG", "SG")]
    [InlineData("zh-Hans-HK", "zh-Hans-HK", "HK")]
    [InlineData("zh-Hant-CN", "zh-Hant", "CN")]
    [InlineData("C.UTF-8", "en-US", "US")]
    [InlineData("POSIX", "en-US", "US")]
    [InlineData("", "en-US", "US")]
    [InlineData("?!_", "", "US")]
    [InlineData("C", "en-US", "US")]
    [InlineData("-", "en-US", "US")]
    [InlineData(".", "en-US", "US")]
    [InlineData("..", "en-US", "US")]
    [InlineData("en_US.UTF-8", "en-US", "US")]
    [InlineData("zz_ZZ", "", "ZZ")]
    [MemberData(nameof(LongLocales))]
    public void A_locale_gives_the_culture_and_the_region(string name, string culture, string region)
    {
        var locale = UserLocale.Parse(name);

        Assert.Equal((culture, region), (locale.Culture.Name, locale.Region));
    }

    [Fact]
    public void Variables_override_the_settings_file_which_overrides_the_defaults()
    {
        // The file sets both values and the variable only one, so a single source shows both steps
        // of the order. Comparing whole settings objects also proves that nothing else left its
        // default.
        var source = Settings("""{ "DesKey": "from file", "DataDir": "from file" }""", ("PLANKWISE_DATA_DIR", "from variable"));

        Assert.Equal(new GameSettings { DesKey = "from file" }, source.Read<GameSettings>());
        Assert.Equal(new DesktopSettings { DataDir = "from variable" }, source.Read<DesktopSettings>());
    }

    [Fact]
    public void The_shipped_settings_are_the_defaults_that_the_tests_run_with() =>
        Assert.Equivalent(
            new GameSettings(),
            Settings(File.ReadAllText(Checkout.PathOf("src/Plankwise.Desktop/appsettings.json"))).Read<GameSettings>(),
            strict: true);

    [Fact]
    public void Bad_settings_are_refused_by_name()
    {
        // Broken JSON fails as soon as the source is made, while a value of the wrong kind fails
        // only when its settings are read.
        Assert.Contains("appsettings.json", Assert.Throws<LaunchException>(() => Settings("{ broken")).Message);
        var wrongKind = Settings("{}", ("PLANKWISE_FRAME_PACING", "maybe"));
        Assert.Contains("FramePacing", Assert.Throws<LaunchException>(wrongKind.Read<DesktopSettings>).Message);
        var weakKey = Settings("{}", ("PLANKWISE_DES_KEY", "abc"));
        // The key "abc" is of the right kind, so it takes the stricter reading, which also checks
        // whether the values can be used.
        Assert.StartsWith("DesKey ", Assert.Throws<LaunchException>(weakKey.ReadGameSettings).Message);
        Assert.StartsWith("DataDir ", Assert.Throws<LaunchException>(() => new DataDirectory("a\0b")).Message);
    }

    /// <summary>Each setting with each value that it can't take: no value, a group, a list, and values of other kinds.</summary>
    public static TheoryData<string, string> WrongKinds =>
        [.. from setting in Shipped from wrong in WrongValues(setting.Value!) select (setting.Key, wrong)];

    [Fact]
    public void The_shipped_file_holds_every_setting_that_the_guide_lists()
    {
        // Only the part before the heading on data lists settings. The pattern takes the first
        // column of its table rows, where names stand in backquotes.
        var guide = File.ReadAllText(Checkout.PathOf("docs/settings.md")).Split("## Your data")[0];
        var listed = Regex.Matches(guide, @"^\| ([^|]+) \|", RegexOptions.Multiline)
            .SelectMany(row => Regex.Matches(row.Groups[1].Value, "`(\\w+)`").Select(name => name.Groups[1].Value));

        // Both lists are sorted but not made distinct, so a setting that the guide lists twice
        // fails as well.
        Assert.Equal(listed.Order(), Shipped.Select(setting => setting.Key).Order());
    }

    [Theory]
    [MemberData(nameof(WrongKinds))]
    public void A_setting_of_the_wrong_kind_in_the_file_is_refused_by_name(string setting, string value)
    {
        // The value is pasted in as raw JSON, so it can be a list or null. Both kinds of settings
        // are read, as the name may belong to either.
        var refusal = Assert.Throws<LaunchException>(() => ReadAll(Settings($$"""{ "{{setting}}": {{value}} }""")));

        Assert.StartsWith(setting + " ", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    public static TheoryData<string> MarkedEncodings => ["utf-8", "utf-16LE", "utf-16BE", "utf-32LE", "utf-32BE"];

    [Theory]
    [MemberData(nameof(MarkedEncodings))]
    public void A_settings_file_that_starts_with_a_byte_order_mark_is_read_as_any_other(string encoding)
    {
        // The value from the file must arrive, which shows that the text was decoded and the mark
        // was not taken for content.
        var marked = Settings("""{ "DataDir": "x" }""", Encoding.GetEncoding(encoding), withMark: true);
        Assert.Equal(new DesktopSettings { DataDir = "x" }, marked.Read<DesktopSettings>());

        // The second file has a fault on purpose: the refusal must still name the setting under
        // this encoding.
        var wrongKind = Settings("""{ "ServerPort": "8000" }""", Encoding.GetEncoding(encoding), withMark: true);
        Assert.StartsWith("ServerPort ", Assert.Throws<LaunchException>(wrongKind.Read<GameSettings>).Message);
    }

    [Fact]
    public void A_settings_file_in_another_encoding_without_its_mark_is_refused()
    {
        // UTF-16 puts a zero byte after each of these characters, which isn't valid JSON when read
        // as UTF-8.
        var refusal = Assert.Throws<LaunchException>(() => Settings("{}", Encoding.Unicode, withMark: false));

        Assert.Contains("appsettings.json", refusal.Message);
    }

    [Fact]
    public void A_blank_data_folder_is_the_usual_place_as_an_empty_one_is()
    {
        // A folder of nothing but white space counts as not set, from a variable or from the file.
        // A name with other characters keeps its outer spaces.
        Assert.Equal(new DesktopSettings(), Settings("{}", ("PLANKWISE_DATA_DIR", " ")).Read<DesktopSettings>());
        Assert.Equal(new DesktopSettings(), Settings("""{ "DataDir": "\t \n" }""").Read<DesktopSettings>());
        Assert.Equal(" x ", Settings("{}", ("PLANKWISE_DATA_DIR", " x ")).Read<DesktopSettings>().DataDir);
    }

    /// <summary>
    /// Names ignore case, comments and a trailing comma are allowed, and unknown settings are
    /// skipped whatever they hold. A port in quotes is refused in the file even if a variable gives
    /// a good one, since variables are text and the file isn't. A double underscore in a variable
    /// makes a group, which no setting accepts.
    /// </summary>
    [Theory]
    [InlineData("""{ "datadir": null }""", "DataDir")]
    [InlineData("""{ "ServerPort:0": 18123 }""", "ServerPort")]
    [InlineData("""{ "DataDir": "x", "FRAMEPACING": false, "ServerPort": 65535, "IsForOtherStore": true }""", null)]
    [InlineData("""{ "ServerPort": 0, /* a comment */ "DesKey": "Another key of 24 chars.", }""", null)]
    [InlineData("""{ "NotASetting": null, "NorThis": { "DataDir": [5] } }""", null)]
    [InlineData("""{ "ServerPort": "8000" }""", "ServerPort", "PLANKWISE_SERVER_PORT", "8000")]
    [InlineData("{}", "ServerPort", "PLANKWISE_SERVER_PORT", "abc")]
    [InlineData("{}", "ServerPort", "PLANKWISE_SERVER_PORT", "")]
    [InlineData("{}", "ServerPort", "PLANKWISE_SERVER_PORT", "65536")]
    [InlineData("{}", "ServerPort", "PLANKWISE_SERVER_PORT__0", "18123")]
    [InlineData("{}", "FramePacing", "PLANKWISE_FRAME_PACING", "1")]
    [InlineData("{}", "IsForOtherStore", "PLANKWISE_IS_FOR_OTHER_STORE", "")]
    [InlineData("{}", "DataDir", "PLANKWISE_DATA_DIR__0", "/some/folder")]
    [InlineData("{}", "DesKey", "PLANKWISE_DES_KEY__A", "Another key of 24 chars.")]
    [InlineData("{}", null, "PLANKWISE_SERVER_PORT", " 18123 ")]
    [InlineData("{}", null, "PLANKWISE_FRAME_PACING", "False")]
    [InlineData("{}", null, "PLANKWISE_DATA_DIR", "")]
    [InlineData("{}", null, "PLANKWISE_NOT_A_SETTING__0", "anything")]
    public void A_setting_is_read_by_its_kind_from_the_file_and_the_variables(
        string json, string? refused, string variable = "PLANKWISE_NOT_A_SETTING", string value = "")
    {
        var source = Settings(json, (variable, value));

        var refusal = Record.Exception(() => ReadAll(source));

        // A refusal is reduced to its first word, the setting's name. Any other exception is
        // compared by its full text, so it can't pass for a refusal.
        Assert.Equal(refused, refusal is LaunchException ? refusal.Message.Split(' ')[0] : refusal?.ToString());
        Assert.DoesNotContain('\n', refusal?.Message ?? "");
    }

    /// <summary>
    /// A key of three 8-character parts is refused when the first two are alike. Port 0 is a fault
    /// only together with a host. The host must be bare, without scheme, path or port, and an IPv6
    /// address needs its brackets; outer spaces are accepted.
    /// </summary>
    [Theory]
    [InlineData("PLANKWISE_DES_KEY", "abc", "DesKey")]
    [InlineData("PLANKWISE_DES_KEY", "", "DesKey")]
    [InlineData("PLANKWISE_DES_KEY", "Twice 8.Twice 8.Then 8..", "DesKey")]
    [InlineData("PLANKWISE_DES_KEY", "A short key", null)]
    [InlineData("PLANKWISE_SERVER_PORT", "0", "ServerPort", "example.com")]
    [InlineData("PLANKWISE_SERVER_PORT", "0", null)]
    [InlineData("PLANKWISE_SERVER_PORT", "1", null, "example.com")]
    [InlineData("PLANKWISE_SERVER_HOST", "http://example.com", "ServerHost")]
    [InlineData("PLANKWISE_SERVER_HOST", "example.com/competition", "ServerHost")]
    [InlineData("PLANKWISE_SERVER_HOST", "example.com:9000", "ServerHost")]
    [InlineData("PLANKWISE_SERVER_HOST", "two words", "ServerHost")]
    [InlineData("PLANKWISE_SERVER_HOST", "::1", "ServerHost")]
    [InlineData("PLANKWISE_SERVER_HOST", "[::1]", null)]
    [InlineData("PLANKWISE_SERVER_HOST", "192.168.0.7", null)]
    [InlineData("PLANKWISE_SERVER_HOST", " Competition.Example.COM ", null)]
    public void A_setting_that_the_game_cant_use_is_named_in_one_line(
        string variable, string value, string? refused, string host = "")
    {
        (string, string)[] variables =
            host.Length == 0 ? [(variable, value)] : [(variable, value), ("PLANKWISE_SERVER_HOST", host)];
        // The variables are of the right kind and read without complaint; the fault comes only
        // from the check of their meaning, and is null when there is none.
        var fault = Settings("{}", variables).Read<GameSettings>().FindFault();

        Assert.Equal(refused, fault?.Split(' ')[0]);
        Assert.DoesNotContain('\n', fault ?? "");
    }

    [Fact]
    public void A_data_directory_has_one_holder_at_a_time_and_keeps_its_device_id()
    {
        string id;
        // The first holder must be disposed of before the folder is opened again below, as a
        // second one is refused while it lives.
        using (var first = new DataDirectory(folder))
        {
            id = first.ReadDeviceId();
            Assert.Throws<LaunchException>(() => new DataDirectory(folder));
        }

        using var next = new DataDirectory(folder);
        Assert.Equal(id, next.ReadDeviceId());
    }

    /// <summary>
    /// Whatever else stands at the lock's name, the copy can't tell that it is alone on the folder, and says so in one line.
    /// </summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("link into a missing folder")]
    [InlineData("pipe")]
    public void A_lock_that_is_no_file_stops_the_launch_in_one_line(string what)
    {
        // The data folder keeps its lock under this name, so whatever is planted here stands in
        // its way.
        var lockFile = Path.Combine(folder, "lock");
        if (what == "folder")
        {
            Directory.CreateDirectory(lockFile);
        }
        else if (what == "pipe")
        {
            Assert.SkipWhen(OperatingSystem.IsWindows(), "Pipes are made the Unix way.");
            // A result of 0 means the pipe was made; otherwise the test would pass or fail for the
            // wrong reason.
            Assert.Equal(0, Mkfifo(lockFile));
        }
        else
        {
            // The link points into a folder that doesn't exist, so opening the lock through it
            // can't succeed.
            File.CreateSymbolicLink(lockFile, Path.Combine(folder, "missing", "lock"));
        }

        var refusal = Assert.Throws<LaunchException>(() => new DataDirectory(folder));

        Assert.Contains(lockFile, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        // The launch must not make the link's missing folder to get its lock.
        Assert.False(Directory.Exists(Path.Combine(folder, "missing")));
    }

    /// <summary>The folders that the game makes are its user's alone; one that the user made keeps the mode it has.</summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void The_data_folder_is_made_for_its_user_alone()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Modes are the Unix way.");
        // In octal this is 755: everything for the owner, reading and entering for the others.
        const UnixFileMode Open = (UnixFileMode)0x1ED;
        // Two levels are missing, so the test also covers the parent that has to be made on the
        // way.
        var made = Path.Combine(folder, "made", "Plankwise");
        // The temporary folder starts out private on Unix. Opening it up first makes a change of
        // its mode visible at the end.
        File.SetUnixFileMode(folder, Open);

        using (new DataDirectory(made))
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(made));
            Assert.Equal(File.GetUnixFileMode(made), File.GetUnixFileMode(Path.GetDirectoryName(made)!));
        }

        using (new DataDirectory(folder))
        {
            Assert.Equal(Open, File.GetUnixFileMode(folder));
        }
    }

    [Fact]
    public void A_launch_removes_what_cut_off_saves_left_and_nothing_else()
    {
        // Only these names with ".tmp" added count as cut-off saves.
        string[] left =
        [
            "GameData.dat", "ClassicCache.dat", "TournamentCache.dat", "preferences.json", "game-services.json",
            "reminders.json", "device-id",
        ];
        // These end in ".tmp" too, but have another base name or lie in a subfolder, so they must
        // stay.
        string[] others =
            ["notes.tmp", "GameData.dat.damaged.tmp", "plankwise.log.tmp", "competition.db.tmp", "old/GameData.dat.tmp"];
        var planted = left.Select(name => HeadlessHost.PathOf(name + ".tmp")).ToList();
        var kept = others.Select(HeadlessHost.PathOf).ToList();

        // The files are planted while the host is arranged, so that they are there when the game
        // starts.
        using var game = GameDriver.Launch(
            Profiles.Veteran(), arrange: host => planted.Concat(kept).ToList().ForEach(path => host.Files.Write(path, [0])));

        // The planted files come first in the list, so one that survived would show up ahead of
        // the kept ones.
        Assert.Equal(kept, planted.Concat(kept).Where(game.Host.Files.Exists));
    }

    /// <summary>
    /// The mode is 600 in octal, reading and writing for the owner. .NET's file classes have no
    /// call to make a pipe, hence the C library.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int Mkfifo(string path, int mode = 0x180);

    /// <summary>
    /// Returns JSON texts, not plain values. A number is tried in quotes, as a truth value, above
    /// 65535, below zero and as a fraction. The setting's own value inside a list or a group is
    /// wrong for any kind.
    /// </summary>
    private static string[] WrongValues(JsonNode right)
    {
        var value = right.ToJsonString();
        string[] others = right.GetValueKind() switch
        {
            JsonValueKind.String => ["5", "true"],
            JsonValueKind.Number => [$"\"{value}\"", "true", "70000", "-1", "80.5"],
            _ => [$"\"{value}\"", "1"],
        };
        return [.. others, "null", "{}", "[]", $"[{value}]", $"{{ \"a\": {value} }}"];
    }

    /// <summary>A name far longer than any locale's, alone and before a region.</summary>
    public static TheoryData<string, string, string> LongLocales =>
        [(new string('x', 4096), "en-US", "US"), (new string('x', 4096) + "_DE.UTF-8", "en-DE", "DE")];

    /// <summary>
    /// Desktop settings are only read, while game settings are also checked for use, so a fault in
    /// either comes out here.
    /// </summary>
    private static void ReadAll(SettingsSource source) => _ = (source.Read<DesktopSettings>(), source.ReadGameSettings());

    private SettingsSource Settings(string json, params (string Name, string Value)[] variables) =>
        Settings(json, Encoding.UTF8, withMark: false, variables);

    /// <summary>
    /// Writes the settings file anew and builds a source on it, so a file that can't be parsed
    /// already throws here. The mark is put in front by hand, because encoding the text doesn't add
    /// one. A variable named twice would throw in the dictionary.
    /// </summary>
    private SettingsSource Settings(
        string json, Encoding encoding, bool withMark, params (string Name, string Value)[] variables)
    {
        byte[] mark = withMark ? encoding.GetPreamble() : [];
        File.WriteAllBytes(Path.Combine(folder, "appsettings.json"), [.. mark, .. encoding.GetBytes(json)]);
        return new SettingsSource(folder, variables.ToDictionary());
    }
}
