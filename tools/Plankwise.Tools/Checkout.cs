/*
 * Climbs from the running program's folder to the nearest one that holds the solution file, and
 * keeps the answer for all later paths.
 */
namespace Quorvane.Plankwise.Tools;

/// <summary>The repository that the tools were built in.</summary>
public static class Checkout
{
    public static string Root { get; } = FindRoot();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Plankwise.slnx")))
            {
                return folder.FullName;
            }
        }

        // This runs in the initialiser of Root, so callers receive it wrapped in a
        // TypeInitializationException.
        throw new InvalidOperationException("The tools run only from a checkout.");
    }
}
