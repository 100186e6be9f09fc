using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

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
    public void A_locale_gives_the_culture_and_the_region(string name, string culture, string region)
    {
        var locale = UserLocale.Parse(name);

        Assert.Equal((culture, region), (locale.Culture.Name, locale.Region));
    }

    [Fact]
    public void Variables_override_the_settings_file_which_overrides_the_defaults()
    {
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
        Assert.Contains("appsettings.json", Assert.Throws<LaunchException>(() => Settings("{ broken")).Message);
        var wrongKind = Settings("{}", ("PLANKWISE_FRAME_PACING", "maybe"));
        Assert.Contains("FramePacing", Assert.Throws<LaunchException>(wrongKind.Read<DesktopSettings>).Message);
        var weakKey = Settings("{}", ("PLANKWISE_DES_KEY", "abc"));
        Assert.StartsWith("DesKey ", Assert.Throws<LaunchException>(weakKey.ReadGameSettings).Message);
        Assert.StartsWith("DataDir ", Assert.Throws<LaunchException>(() => new DataDirectory("a\0b")).Message);
    }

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
        (string, string)[] variables = host.Length == 0 ? [(variable, value)] : [(variable, value), ("PLANKWISE_SERVER_HOST", host)];
        var fault = Settings("{}", variables).Read<GameSettings>().FindFault();

        Assert.Equal(refused, fault?.Split(' ')[0]);
        Assert.DoesNotContain('\n', fault ?? "");
    }

    [Fact]
    public void A_data_directory_has_one_holder_at_a_time_and_keeps_its_device_id()
    {
        string id;
        using (var first = new DataDirectory(folder))
        {
            id = first.ReadDeviceId();
            Assert.Throws<LaunchException>(() => new DataDirectory(folder));
        }

        using var next = new DataDirectory(folder);
        Assert.Equal(id, next.ReadDeviceId());
    }

    [Fact]
    public void A_launch_removes_what_cut_off_saves_left_and_nothing_else()
    {
        string[] left =
        [
            "GameData.dat", "ClassicCache.dat", "TournamentCache.dat", "preferences.json", "game-services.json",
            "reminders.json", "device-id",
        ];
        string[] others = ["notes.tmp", "GameData.dat.damaged.tmp", "plankwise.log.tmp", "competition.db.tmp", "old/GameData.dat.tmp"];
        var planted = left.Select(name => HeadlessHost.PathOf(name + ".tmp")).ToList();
        var kept = others.Select(HeadlessHost.PathOf).ToList();

        using var game = GameDriver.Launch(
            Profiles.Veteran(), arrange: host => planted.Concat(kept).ToList().ForEach(path => host.Files.Write(path, [0])));

        Assert.Equal(kept, planted.Concat(kept).Where(game.Host.Files.Exists));
    }

    private SettingsSource Settings(string json, params (string Name, string Value)[] variables)
    {
        File.WriteAllText(Path.Combine(folder, "appsettings.json"), json);
        return new SettingsSource(folder, variables.ToDictionary());
    }
}
