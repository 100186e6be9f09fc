namespace Quorvane.Engine;

/// <summary>
/// A file on disk is written whole beside itself, as "NAME.tmp", which then takes the old file's place. Only a process that
/// ends in the middle of a write leaves that copy behind.
/// </summary>
public static class UnfinishedWrites
{
    public const string Suffix = ".tmp";

    public static string CopyOf(string path) => path + Suffix;

    /// <summary>
    /// Removes what writes of these files left behind when they were cut off. No other file is touched. It takes the log, as it
    /// runs before anything else of a launch, while there is no app yet.
    /// </summary>
    public static void RemoveUnfinished(this IFileSystem files, IEnumerable<string> paths, ILogSink log)
    {
        foreach (var copy in paths.Select(CopyOf).Where(files.Exists))
        {
            try
            {
                files.Delete(copy);
                log.Write(LogLevel.Info, $"Removed {copy}, which a write that was cut off left behind");
            }
            catch (IOException failure)
            {
                log.Write(
                    LogLevel.Warning, $"{copy} is left from a write that was cut off, and can't be removed. {failure.Message}");
            }
        }
    }
}
