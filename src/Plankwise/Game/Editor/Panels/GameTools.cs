/*
 * Puts a button on the top canvas whose click runs a Python script over a workbook and logs what
 * comes back. Layout builds the object for the template path, and the click handler turns the
 * asset keys into paths for the shell.
 */
namespace Quorvane;

/// <summary>A button that converts a workbook of translations, on a machine that has the script and its interpreter.</summary>
public sealed class GameTools : Behaviour
{
    public const string TemplatePath = "Prefabs/Tools/GameTools";
    public const string ScriptKey = "Assets/GameTools/Scripts/MultiLanguage.py";

    private const string Interpreter = "/usr/local/bin/python3";
    private const string WorkbookKey = "Assets/GameTools/Excel/Lang.xlsx";
    private const string OutputFolder = "Assets/Resources/Configs/";

    private static void BtnConvertClicked()
    {
        if (!Assets.Exists(ScriptKey))
        {
            Log.Error("The conversion script is missing: " + Assets.PathOf(ScriptKey));
            return;
        }

        // The order matters: the interpreter takes the first argument as the script to run and
        // hands the workbook and the output folder on to it.
        string[] arguments = [Assets.PathOf(ScriptKey), Assets.PathOf(WorkbookKey), Assets.PathOf(OutputFolder)];
        Log.Info("psi.FileName: " + Interpreter);
        Log.Info(string.Join(' ', arguments));
        try
        {
            // The run stays inside the try, so an IOException from it ends as a logged error that
            // names the interpreter.
            Log.Info("command output " + App.Current.Host.Shell.Run(Interpreter, arguments));
        }
        catch (IOException failure)
        {
            Log.Error($"The conversion needs the interpreter {Interpreter}. {failure.Message}");
        }
    }

    [Template(TemplatePath)]
    private static SceneObject Layout()
    {
        var root = new SceneObject(nameof(GameTools));
        root.Add(new Canvas(order: CanvasLayer.TopCanvas));
        root.Child("Convert").Sized(340, 104).TextButton("Convert texts", ButtonColor.Blue).Clicked += BtnConvertClicked;
        return root.Add(new GameTools()).Owner;
    }
}
