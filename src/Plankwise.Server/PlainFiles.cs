using System.Runtime.InteropServices;

namespace Quorvane.Plankwise.Server;

/// <summary>
/// Looks at what stands at a path before SQLite opens it: SQLite opens a device or a pipe as readily as a file, and makes its
/// journal beside it, so that a database named /dev/null leaves /dev/null-journal behind.
/// </summary>
internal static class PlainFiles
{
    // The runtime's own native library gives the same status on every Unix: a field of flags, and then the mode.
    private const int ModeOffset = sizeof(int);
    private const int StatusBytes = 512;
    private const int TypeMask = 0xF000;
    private const int Folder = 0x4000;
    private const int RegularFile = 0x8000;

    /// <returns>What stands at the path, following links, when it is neither nothing nor a plain file.</returns>
    public static string? OtherThanAFile(string path)
    {
        if (Directory.Exists(path))
        {
            return "a folder";
        }

        var status = new byte[StatusBytes];
        if (OperatingSystem.IsWindows() || path.Contains('\0') || Stat(path, status) != 0)
        {
            // Nothing there, or nothing that can be looked at: SQLite says why when it opens the path.
            return null;
        }

        return (BitConverter.ToInt32(status, ModeOffset) & TypeMask) switch
        {
            RegularFile => null,
            Folder => "a folder",
            _ => "a device, a pipe or a socket",
        };
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);
}
