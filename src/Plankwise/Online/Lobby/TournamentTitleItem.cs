/*
 * Shows a group's heading in the lobby's list: Layout builds the row with an empty title, and
 * SetTitle translates the key it is given each time the row is filled.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>The heading of a group of the lobby's results.</summary>
public sealed class TournamentTitleItem(Label title) : Behaviour
{
    public const float Height = 56;

    public static SceneObject Layout()
    {
        var row = new SceneObject("TitleItem").Sized(TournamentView.RowWidth, Height);
        var title = row.Child("Title").Stretched(left: 20, right: 20).Caption("", 30);
        title.Color = Palette.Gold;
        return row.Add(new TournamentTitleItem(title)).Owner;
    }

    public void SetTitle(string key) => title.Text = LanguageManager.GetString(key);
}
