namespace Quorvane.Plankwise.Desktop;

/// <summary>Finds the folder that holds "Assets".</summary>
public static class AssetRoot
{
    private const string Folder = "Assets";
    private const string SolutionFile = "Plankwise.slnx";

    /// <summary>A published game has a copy beside it. A build has none, and uses the checkout that it lies in.</summary>
    public static string For(string executableFolder)
    {
        var folder = new DirectoryInfo(executableFolder);
        if (Directory.Exists(Path.Combine(executableFolder, Folder)))
        {
            return folder.FullName;
        }

        while (folder != null && !File.Exists(Path.Combine(folder.FullName, SolutionFile)))
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? executableFolder;
    }
}
