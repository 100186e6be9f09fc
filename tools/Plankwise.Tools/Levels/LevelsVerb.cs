/*
 * Build reads every series and renders its levels to bytes, and Run passes the result to
 * WriteOrCheck. All sources are parsed before that call, so a faulty drawing in either series ends
 * the verb with its message and a false result, with neither writing nor comparing begun.
 */
using System.Text;

namespace Quorvane.Plankwise.Tools;

/// <summary>Turns the pictures in Content/Levels into the level and daily-puzzle files.</summary>
public sealed class LevelsVerb : IVerb
{
    public string Name => "levels";

    public string Usage => "[--check]: regenerates the level and daily-puzzle files; --check only compares";

    /// <exception cref="InvalidDataException">A source is faulty.</exception>
    public static GeneratedFiles Build()
    {
        var files = new GeneratedFiles(Checkout.Root);
        foreach (var series in LevelSeries.All)
        {
            files.Claim(series.Folder, "*.json");
            foreach (var level in series.ReadSources())
            {
                // GetBytes puts no byte order mark in front.
                files.Add(series.PathOf(level.Level), Encoding.UTF8.GetBytes(LevelFile.Write(level)));
            }
        }

        return files;
    }

    public bool Run(Arguments arguments)
    {
        try
        {
            return Build().WriteOrCheck(arguments.Flag("check"), Console.Out);
        }
        catch (InvalidDataException error)
        {
            Console.Error.WriteLine(error.Message);
            return false;
        }
    }
}
