using System.Security.Cryptography;

namespace Quorvane.Kilnworks.Libs.DataStore;

/// <summary>Writes and reads the profile and the saved games, each one record in an enciphered file.</summary>
public sealed class FileIOHelper : Singleton<FileIOHelper>
{
    private const string LibraryName = "Plankwise";

    private readonly ObjectGraphSerializer serializer = new(LibraryName);
    private DesEncryption? desEncrypt;
    private bool toldOfFailedSave;

    private static IFileSystem Files => App.Current.Host.Files;

    private DesEncryption Cipher => desEncrypt ?? throw new InvalidOperationException("The files' cipher has no key yet.");

    public void InitDesEnc(string key) => desEncrypt = new DesEncryption(key);

    /// <summary>If the storage refuses, the previous file stays whole and the failure is reported, not thrown.</summary>
    /// <returns>Whether the file was written.</returns>
    public bool SaveFile(string path, object root)
    {
        LogManager.Debug(LogTags.IO, "Save encrypted user data to file: {0}", path);
        var content = Cipher.Encrypt(serializer.Serialize(root));
        try
        {
            Files.Write(path, content);
        }
        catch (IOException failure)
        {
            ReportFailedSave(path, failure);
            return false;
        }

        LogManager.Debug(LogTags.IO, "Save complete size: {0}", content.Length);
        return true;
    }

    /// <summary>No constructor runs: a member that the file lacks is null or zero.</summary>
    /// <exception cref="IOException">The file is missing, unreadable or damaged, or holds something else.</exception>
    public T ReadFile<T>(string path)
        where T : class
    {
        try
        {
            return serializer.Deserialize<T>(Cipher.Decrypt(Files.Read(path)));
        }
        catch (Exception failure) when (failure is CryptographicException or InvalidDataException)
        {
            throw new IOException($"{path} is damaged, or was written under another key. {failure.Message}", failure);
        }
    }

    /// <summary>As <see cref="ReadFile"/>, but gives null when there is no such file.</summary>
    public T? Read<T>(string path)
        where T : class => Files.Exists(path) ? ReadFile<T>(path) : null;

    /// <summary>Logs every failure, but tells the player only of the first in a run.</summary>
    internal void ReportFailedSave(string path, IOException failure)
    {
        Engine.Log.Error($"Could not save {path}: {failure.Message}");
        if (!toldOfFailedSave)
        {
            toldOfFailedSave = true;
            Notices.Show("#storage_save_failed");
        }
    }
}
