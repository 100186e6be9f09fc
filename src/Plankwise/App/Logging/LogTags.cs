namespace Quorvane.Kilnworks.Libs.Log;

/// <summary>The tags that go in front of the lines of <see cref="LogManager"/>.</summary>
public static class LogTags
{
    public const string AB_TESTING = "[ AB Testing ]";
    public const string BOARD = "[ Board ]";
    public const string INIT = "[ Init ]";
    public const string IO = "[ I/O ]";
    public const string TUTORIAL = "[ Tutorial ]";
}
