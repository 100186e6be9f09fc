using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quorvane.Engine;

/// <summary>How a file is opened by <see cref="PlainFile.Open"/>.</summary>
public enum PlainAccess
{
    Read,

    /// <summary>
    /// For writing at its end; made, for its owner alone, if nothing stands at the name. A file with other names is refused,
    /// as what is added would show under them too.
    /// </summary>
    Append,

    /// <summary>Made for its owner alone, and refused if anything at all stands at the name.</summary>
    CreateNew,

    /// <summary>For holding: made if need be, and held by this process alone until the handle is let go.</summary>
    Lock,
}

/// <summary>
/// The one way that the game opens a file on disk. Only a plain file is opened: never through a link, and never a pipe, a
/// device, a socket or a folder, which the open finds out without waiting on them, as a pipe would hold a plain open until
/// something came to its other end. What stands at the name in place of a file is named by <see cref="NotAPlainFileException"/>.
/// </summary>
public static class PlainFile
{
    /// <summary>Read and write for the owner only: what the game keeps is nobody else's business.</summary>
    private const int OwnerOnly = 0x180;

    /// <exception cref="NotAPlainFileException">Something else stands at the name.</exception>
    /// <exception cref="LockedFileException">Another process holds the file.</exception>
    /// <exception cref="FileNotFoundException">Nothing stands at the name, for <see cref="PlainAccess.Read"/>.</exception>
    /// <exception cref="IOException">The system refuses, for any other reason.</exception>
    public static SafeFileHandle Open(string path, PlainAccess access)
    {
        if (path.Contains('\0'))
        {
            throw new IOException($"{path} holds a zero byte, which no name can hold.");
        }

        var file = OperatingSystem.IsWindows() ? OpenOnWindows(path, access) : OpenOnUnix(path, access);
        try
        {
            if (access == PlainAccess.Lock && !OperatingSystem.IsWindows() && Native.flock(file, Native.LockAlone) != 0)
            {
                var error = Marshal.GetLastPInvokeError();
                throw error == Native.Codes.WouldBlock
                    ? new LockedFileException(path)
                    : Failure(path, error);
            }

            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>The length of an open file, as the system gives it.</summary>
    public static long LengthOf(SafeFileHandle file) => RandomAccess.GetLength(file);

    /// <summary>Whether this process may make files in a folder; on Windows, whether the folder is there.</summary>
    public static bool CanWriteIn(string folder) =>
        OperatingSystem.IsWindows() ? Directory.Exists(folder) : Native.access(folder, Native.MayWrite) == 0;

    /// <summary>Returns once what was written to the file is on the disk itself.</summary>
    public static void FlushToDisk(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
        {
            using var stream = new FileStream(file, FileAccess.Write, bufferSize: 0);
            stream.Flush(flushToDisk: true);
        }
        else if (Native.fsync(file) != 0)
        {
            throw new IOException($"What was written could not be put on the disk: {LastError()}");
        }
    }

    /// <summary>Gives a path a new name, whatever stands at it; a link is moved, not what it names.</summary>
    /// <exception cref="IOException">Something that a rename can't replace stands at the new name, a folder say.</exception>
    public static void Rename(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            Refusals.Attempt(() =>
            {
                if (Directory.Exists(from))
                {
                    Directory.Move(from, to);
                }
                else
                {
                    File.Move(from, to, overwrite: true);
                }
            });
        }
        else if (Native.rename(from, to) != 0)
        {
            throw Failure(from, Marshal.GetLastPInvokeError());
        }
    }

    private static SafeFileHandle OpenOnUnix(string path, PlainAccess access)
    {
        var flags = Native.Codes.CloseOnRun | Native.Codes.NoFollow | Native.Codes.NoWait | access switch
        {
            PlainAccess.Read => 0,
            PlainAccess.Append => Native.Codes.WriteOnly | Native.Codes.Create,
            PlainAccess.CreateNew => Native.Codes.WriteOnly | Native.Codes.Create | Native.Codes.Exclusive,
            _ => Native.Codes.ReadWrite | Native.Codes.Create,
        };
        var file = Native.open(path, flags, OwnerOnly);
        if (file.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            file.Dispose();
            throw error == Native.Codes.NoEntry && access == PlainAccess.Read
                ? new FileNotFoundException($"Could not find file '{path}'.", path)
                : NotPlainAt(path) ?? Failure(path, error);
        }

        if (Native.SystemNative_FStat(file, out var status) != 0
            || (status.Mode & FileEntry.Status.TypeMask) != FileEntry.Status.RegularFile)
        {
            file.Dispose();
            throw NotPlainAt(path) ?? new NotAPlainFileException(path, FileKind.Other);
        }

        // Apple's processors take the mode of a variadic call elsewhere than a declared one puts it, so it is set again.
        if (OperatingSystem.IsMacOS() && access != PlainAccess.Read)
        {
            _ = Native.fchmod(file, OwnerOnly);
        }

        if (access == PlainAccess.Append && Native.NamesOf(file) > 1)
        {
            file.Dispose();
            throw new NotAPlainFileException(path, FileKind.SecondName);
        }

        return file;
    }

    /// <summary>Windows opens no pipe or device by a name in a folder: a look first is as far as the system goes.</summary>
    private static SafeFileHandle OpenOnWindows(string path, PlainAccess access)
    {
        if (NotPlainAt(path) is { } refusal)
        {
            throw refusal;
        }

        return Refusals.Attempt(() => access switch
        {
            PlainAccess.Read => File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete),
            PlainAccess.Append => File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read),
            PlainAccess.CreateNew => File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read),
            _ => OpenLockOnWindows(path),
        });
    }

    private static SafeFileHandle OpenLockOnWindows(string path)
    {
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (error.HResult == unchecked((int)0x80070020))
        {
            throw new LockedFileException(path);
        }
    }

    private static NotAPlainFileException? NotPlainAt(string path) =>
        FileEntry.Of(path) is { Kind: not FileKind.File } entry ? new NotAPlainFileException(path, entry.Kind) : null;

    private static IOException Failure(string path, int error) =>
        new($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error);

    private static string LastError() => Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());

    /// <summary>The C library's calls, with the numbers of the system that the game runs on.</summary>
    private static class Native
    {
        public const int LockAlone = 2 | 4;
        public const int MayWrite = 2;

        [DllImport("libc", SetLastError = true)]
        public static extern int access([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

        [DllImport("libc", SetLastError = true)]
        public static extern SafeFileHandle open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

        [DllImport("libc", SetLastError = true)]
        public static extern int flock(SafeFileHandle file, int operation);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(SafeFileHandle file);

        [DllImport("libc", SetLastError = true)]
        public static extern int fchmod(SafeFileHandle file, int mode);

        [DllImport("libc", SetLastError = true)]
        public static extern int rename(
            [MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);

        /// <summary>
        /// How many names a file has, where Linux says; 1 elsewhere, and where the C library or the system can't tell, as the
        /// runtime's own record of a file leaves the count out.
        /// </summary>
        public static uint NamesOf(SafeFileHandle file)
        {
            if (!OperatingSystem.IsLinux())
            {
                return 1;
            }

            // Linux's extended record is laid out alike on every processor: a mask of the fields filled in comes first.
            const int OfTheFileItself = 0x1000, WantNames = 0x4, RecordBytes = 256, NamesAt = 16;
            Span<byte> record = stackalloc byte[RecordBytes];
            try
            {
                return statx(file, "", OfTheFileItself, WantNames, ref record[0]) == 0
                    && (MemoryMarshal.Read<uint>(record) & WantNames) != 0
                    ? MemoryMarshal.Read<uint>(record[NamesAt..])
                    : 1;
            }
            catch (EntryPointNotFoundException)
            {
                return 1;
            }
        }

        [DllImport("libc", SetLastError = true)]
        private static extern int statx(
            SafeFileHandle file, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, ref byte record);

        /// <summary>The runtime's own, whose record is the same on every Unix.</summary>
        [DllImport("libSystem.Native", SetLastError = true)]
        public static extern int SystemNative_FStat(SafeFileHandle file, out FileEntry.Status status);

        /// <summary>Linux's numbers on every processor but Arm's and PowerPC's, which differ for a link; then macOS's.</summary>
        public static class Codes
        {
            private static readonly bool IsMac = OperatingSystem.IsMacOS();
            private static readonly bool HasItsOwnLinkNumber =
                RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le;

            public static int WriteOnly => 1;

            public static int ReadWrite => 2;

            public static int Create => IsMac ? 0x200 : 0x40;

            public static int Exclusive => IsMac ? 0x800 : 0x80;

            public static int NoWait => IsMac ? 0x4 : 0x800;

            public static int NoFollow => IsMac ? 0x100 : HasItsOwnLinkNumber ? 0x8000 : 0x20000;

            public static int CloseOnRun => IsMac ? 0x1000000 : 0x80000;

            public static int NoEntry => 2;

            public static int WouldBlock => IsMac ? 35 : 11;
        }
    }
}
