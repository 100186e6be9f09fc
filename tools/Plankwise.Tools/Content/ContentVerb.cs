/*
 * Compiles tables and renders sounds into a GeneratedFiles held in memory, and touches the
 * generated folders only in the last call, WriteOrCheck. Tables come first because a bad source
 * can end the run there, before the slower synthesis and with nothing written or deleted. Each
 * output folder is claimed as well as filled, so that files whose source has gone count as strays.
 */
namespace Quorvane.Plankwise.Tools;

/// <summary>Rebuilds the committed assets that are made from sources: the binary tables and all the sound.</summary>
public sealed class ContentVerb : IVerb
{
    private const string TableSources = "Content/Tables";
    private const string TableFolder = "Assets/GameMain/DataTables";
    private const string EffectFolder = "Assets/Resources/Sound";
    private const string MusicFolder = "Assets/Resources/Music";

    public string Name => "content";

    public string Usage => "[--tables] [--check]: rebuilds the tables and sounds, or only the tables; --check only compares";

    public bool Run(Arguments arguments)
    {
        var files = new GeneratedFiles(Checkout.Root);
        try
        {
            AddTables(files);
        }
        catch (TableSourceException error)
        {
            Console.Error.WriteLine(error.Message);
            return false;
        }

        // With --tables the sound folders must stay unclaimed too: claimed but not filled, their
        // every .wav would be a stray and be deleted.
        if (!arguments.Flag("tables"))
        {
            AddSounds(files);
        }

        return files.WriteOrCheck(arguments.Flag("check"), Console.Out);
    }

    private static void AddTables(GeneratedFiles files)
    {
        files.Claim(TableFolder, "*.bytes");
        foreach (var source in SourceFile.ReadFolder(Checkout.PathOf(TableSources)))
        {
            files.Add($"{TableFolder}/{source.Name}.bytes", TypedTable.Compile(source));
        }

        // The texts have their own subfolder but compile into one file beside the other tables. A
        // table source of the same name would make Add throw on the duplicate path.
        var texts = SourceFile.ReadFolder(Checkout.PathOf($"{TableSources}/{LanguageTable.Name}"));
        files.Add($"{TableFolder}/{LanguageTable.Name}.bytes", LanguageTable.Compile(texts));
    }

    private static void AddSounds(GeneratedFiles files)
    {
        Console.WriteLine($"Synthesising {SoundEffects.All.Count} effects and the music...");
        files.Claim(EffectFolder, "*.wav");
        foreach (var effect in SoundEffects.All)
        {
            files.Add($"{EffectFolder}/{effect.Name}.wav", effect.Render().ToWav());
        }

        files.Claim(MusicFolder, "*.wav");
        files.Add($"{MusicFolder}/bgm_01.wav", Band.Perform(WorkshopTheme.Sections).ToWav());
    }
}
