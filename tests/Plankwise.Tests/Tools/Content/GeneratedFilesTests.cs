/*
 * Runs GeneratedFiles on a temporary folder that holds one file of each kind: changed, left over,
 * foreign and up to date. A check comes first and must alter nothing, then a write, then a second
 * check that finds nothing to report.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class GeneratedFilesTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void A_check_names_what_differs_and_only_a_write_mends_it()
    {
        var folder = root.CreateSubdirectory("out");
        string[] present = ["changed.bin", "left.bin", "notes.txt", "same.bin"];
        Array.ForEach(present, name => File.WriteAllBytes(Path.Combine(folder.FullName, name), [1]));
        var files = new GeneratedFiles(root.FullName);
        // The claim makes left.bin a stray, as nothing adds it, while notes.txt lies outside the
        // pattern and is left alone.
        files.Claim("out", "*.bin");
        files.Add("out/same.bin", [1]);
        files.Add("out/changed.bin", [2]);
        files.Add("out/new/missing.bin", [3]);
        using var report = new StringWriter();

        Assert.False(files.WriteOrCheck(checkOnly: true, report));
        Assert.Equal(
            ["stale: out/changed.bin", "stale: out/new/missing.bin", "stray: out/left.bin"],
            report.ToString().Split(Environment.NewLine)[..3]);
        // Folders are listed here too, so this also shows that the check did not create "new".
        Assert.Equal(present, folder.GetFileSystemInfos().Select(file => file.Name).Order());

        Assert.True(files.WriteOrCheck(checkOnly: false, report));
        Assert.True(files.WriteOrCheck(checkOnly: true, report));
        // GetFiles does not look into "new", which is why missing.bin is not in the list.
        Assert.Equal(["changed.bin", "notes.txt", "same.bin"], folder.GetFiles().Select(file => file.Name).Order());
    }
}
