namespace Quorvane.Engine;

/// <summary>What is done with a file that can't be read: it is kept, in case someone can mend it.</summary>
public static class DamagedFiles
{
    private const string Suffix = ".damaged";

    /// <summary>Renames a file to "NAME.damaged", or "NAME.damaged2" and so on, never over an earlier one.</summary>
    /// <returns>The new path.</returns>
    /// <exception cref="IOException">The file is left where it was.</exception>
    public static string SetAside(this IFileSystem files, string path)
    {
        var aside = path + Suffix;
        for (var number = 2; files.Exists(aside); number++)
        {
            aside = FormattableString.Invariant($"{path}{Suffix}{number}");
        }

        files.Move(path, aside);
        return aside;
    }
}
