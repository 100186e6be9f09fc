namespace Quorvane.Plankwise.Tools;

/// <summary>Rebuilds the committed assets that are made from sources: the binary tables and all the sound.</summary>
public sealed class ContentVerb : IVerb
{
    private const string TableSources = "Content/Tables";
    private const string TableFolder = "Assets/GameMain/DataTables";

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

        return files.WriteOrCheck(arguments.Flag("check"), Console.Out);
    }

    private static void AddTables(GeneratedFiles files)
    {
        files.Claim(TableFolder, "*.bytes");
        foreach (var source in SourceFile.ReadFolder(Checkout.PathOf(TableSources)))
        {
            files.Add($"{TableFolder}/{source.Name}.bytes", TypedTable.Compile(source));
        }

        var texts = SourceFile.ReadFolder(Checkout.PathOf($"{TableSources}/{LanguageTable.Name}"));
        files.Add($"{TableFolder}/{LanguageTable.Name}.bytes", LanguageTable.Compile(texts));
    }
}
