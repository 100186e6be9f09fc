using System.Text;

namespace Quorvane.Plankwise.Desktop;

/// <summary>The folder of the player's files, which one copy of the game holds for as long as it runs.</summary>
public sealed class DataDirectory : IDisposable
{
    private const string LockFile = "lock";
    public const string DeviceIdFile = "device-id";

    private readonly IDisposable? claim;

    /// <param name="chosen">When empty, the game's folder among the user's data.</param>
    /// <exception cref="LaunchException">Another copy holds it, or may, or the setting is not a path.</exception>
    public DataDirectory(string chosen)
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        try
        {
            Root = Path.GetFullPath(chosen.Length > 0 ? chosen : Path.Combine(userData, PlankwiseGame.Definition.Name));
        }
        catch (ArgumentException error)
        {
            throw new LaunchException("DataDir is not a path that this system can use.", error);
        }

        var lockFile = PathOf(LockFile);
        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            DiskFileSystem.CreateFolder(Root);
            claim = DiskFileSystem.Hold(lockFile);
        }
        catch (LockedFileException error)
        {
            throw new LaunchException($"Another copy is already running on {Root}.", error);
        }
        catch (NotAPlainFileException error)
        {
            throw new LaunchException($"{error.Message} So nothing stops another copy from using {Root} too.", error);
        }
        catch (IOException error) when (PlainFile.CanWriteIn(Root))
        {
            // A lock that was made by another user, for instance: two copies would each overwrite what the other saved.
            throw new LaunchException($"{lockFile} can't be held, so nothing stops another copy from using {Root} too. "
                + error.Message, error);
        }
        catch (IOException)
        {
            // Where nothing can be written nothing can be overwritten. The game tells the player when it fails to save.
        }
    }

    public string Root { get; }

    public string PathOf(string file) => Path.Combine(Root, file);

    /// <summary>A random name for this installation, made at the first launch. It says nothing about the machine.</summary>
    /// <param name="disk">The machine's files, unless a check watches its writes.</param>
    public string ReadDeviceId(DiskFileSystem? disk = null)
    {
        var (files, path) = (disk ?? new DiskFileSystem(), PathOf(DeviceIdFile));
        var fresh = Guid.NewGuid().ToString("N");
        try
        {
            if (files.Exists(path) && Guid.TryParse(files.Read(path), out var stored))
            {
                return stored.ToString("N");
            }
        }
        catch (IOException)
        {
            // Something that is no file of ours, a pipe or a folder for instance: the name is made anew with a new id.
        }

        try
        {
            files.Write(path, Encoding.UTF8.GetBytes(fresh));
        }
        catch (IOException)
        {
            // It then lasts only for this run, like everything else in the folder.
        }

        return fresh;
    }

    public void Dispose() => claim?.Dispose();
}
