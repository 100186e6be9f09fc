using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

public enum FileKind
{
    File,
    Folder,
    Link,
    Socket,

    /// <summary>A pipe or a device: reading one can block, or never end.</summary>
    Other,

    /// <summary>
    /// A file that has other names too, perhaps outside the folder, which only an open tells: a write to it would change them.
    /// </summary>
    SecondName,
}

/// <summary>What stands at a path, as the path itself names it: a link is not followed.</summary>
/// <param name="IsOwn">Whether the user that the game runs as owns it.</param>
/// <param name="Size">In bytes, for a file.</param>
public readonly record struct FileEntry(FileKind Kind, bool IsOwn, UnixFileMode Mode, long Size)
{
    /// <summary>What a kind of thing at a name is called, in a message.</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.File => "a file",
        FileKind.Folder => "a folder",
        FileKind.Link => "a link",
        FileKind.Socket => "a socket",
        FileKind.SecondName => "a file with other names too",
        _ => "a pipe or a device",
    };

    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Nobody but its owner may read it, write to it or enter it.</summary>
    public bool IsPrivate => IsOwn && (Mode & Others) == 0;

    /// <summary>Null when nothing is there, or when the path can't be looked at.</summary>
    public static FileEntry? Of(string path)
    {
        // No name holds a zero byte, and the system would see the path cut short at it.
        if (path.Contains('\0'))
        {
            return null;
        }

        if (OperatingSystem.IsWindows())
        {
            return OfWindows(path);
        }

        if (Status.Of(path, out var status) != 0)
        {
            return null;
        }

        var kind = (status.Mode & Status.TypeMask) switch
        {
            Status.RegularFile => FileKind.File,
            Status.Directory => FileKind.Folder,
            Status.SymbolicLink => FileKind.Link,
            Status.SocketFile => FileKind.Socket,
            _ => FileKind.Other,
        };
        return new(kind, status.Owner == Status.EffectiveUser(), (UnixFileMode)(status.Mode & 0xFFF), status.Size);
    }

    /// <summary>The user's own folders are out of others' reach there; a socket is a reparse point that is no link.</summary>
    private static FileEntry? OfWindows(string path)
    {
        FileSystemInfo found = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
        if (!found.Exists && found.LinkTarget == null)
        {
            return null;
        }

        var kind = found switch
        {
            { LinkTarget: not null } => FileKind.Link,
            DirectoryInfo => FileKind.Folder,
            _ when found.Attributes.HasFlag(FileAttributes.ReparsePoint) => FileKind.Socket,
            _ => FileKind.File,
        };
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        return new(kind, IsOwn: true, OwnerOnly, found is FileInfo { Exists: true } file ? file.Length : 0);
    }

    /// <summary>
    /// A file's status as the runtime's own native library gives it, the same on every Unix: the C library's differs from
    /// one system and processor to the next. It begins with flags, the mode, the owner, the group and the size.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    internal struct Status
    {
        public const int TypeMask = 0xF000;
        public const int Directory = 0x4000;
        public const int RegularFile = 0x8000;
        public const int SymbolicLink = 0xA000;
        public const int SocketFile = 0xC000;

        public int Flags;
        public int Mode;
        public uint Owner;
        public uint Group;
        public long Size;

        // Room for the times and the numbers that follow, with plenty to spare.
        private Rest rest;

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat", CharSet = CharSet.Ansi, BestFitMapping = false)]
        public static extern int Of([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_GetEUid")]
        public static extern uint EffectiveUser();

        [InlineArray(32)]
        private struct Rest
        {
            private long first;
        }
    }
}
