/*
 * Shows the avatars as a grid and lets one be marked. Show rebuilds the cells from the data table
 * and marks the stored avatar; a tap moves the mark and the preview but leaves the profile alone.
 * Close writes the marked id to the profile, and OnClose then tells every listening avatar image
 * to reload.
 */
using static System.FormattableString;

namespace Quorvane.Vesk.Core.UI;

/// <summary>The avatar picker. The avatar that is marked as it closes becomes the player's.</summary>
public sealed class SetUserHeadDlg(Image preview, SceneObject content) : BaseDialog
{
    private const int Columns = 4;
    private const float CellSide = 112;

    /// <summary>
    /// The mark of each cell by avatar id. It is cleared together with the cells, or it would keep
    /// objects that have been destroyed.
    /// </summary>
    private readonly Dictionary<int, SceneObject> marks = [];
    /// <summary>
    /// Close stores this even if nothing was tapped, which is why Show first sets it to the
    /// player's present avatar.
    /// </summary>
    private int selectHead = 1;

    private static DataTable<DRUserHead> Heads => GameEntry.DataTable.Get<DRUserHead>();

    public override void Show()
    {
        base.Show();
        content.DestroyAllChildren();
        marks.Clear();
        foreach (var head in Heads.Where(head => head.Show))
        {
            AddCell(head);
        }

        // Sprites load asynchronously, so the picture from the last showing is removed first. It
        // stays blank if the stored id has no row.
        preview.Sprite = null;
        RefreshUserIcon(UserData.Current.HeadId);
    }

    /// <summary>Stores the choice now: the back key closes the profile dialog too, which tells the server.</summary>
    public override void Close()
    {
        // The id must be in the profile before the base closes, because listeners to the refresh
        // message ask for the head icon again. A call while the dialog is not showing writes
        // nothing.
        if (IsShowing)
        {
            UserData.Current.HeadId = selectHead;
        }

        base.Close();
    }

    protected override void OnClose() => MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshUserHead);

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.SetUserHeadDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.SetUserHeadDlg, "#profile_avatar", height: 960);
        var preview = frame.Body.Child("Preview").Anchored(Anchor.Top).At(0, -80).Sized(156).Picture(null);
        var content = frame.Body.Child("Tray").Stretched(top: 174, bottom: 126).Inset()
            .Child("Content").Stretched(left: 18, top: 18, right: 18, bottom: 18).Pivoted(Anchor.Centre);
        content.Add(new GridLayout(Columns, new Vector2(CellSide)) { Spacing = new Vector2(12) });
        var dialog = frame.Root.Add(new SetUserHeadDlg(preview, content));
        frame.Action("Choose", "#ok").Clicked += dialog.Close;
        frame.Close!.Clicked += dialog.Close;
        return frame.Root;
    }

    private void AddCell(DRUserHead head)
    {
        var cell = new SceneObject(Invariant($"Head{head.Id}")).Sized(CellSide).ArtButton(guarded: false);
        PlayerAvatar.Load(head.Icon, cell.Face!.Child("Picture").Stretched().Picture(null));
        var mark = marks[head.Id] = cell.Face!.Child("Chosen").Stretched(-5, -5, -5, -5).Panel(Art.Kit("outline"), Palette.Green);
        mark.Child("Check").Anchored(Anchor.BottomRight).At(-16, 16).Sized(44).Picture(Art.Kit("badge_check")).Owner.PopIn();
        cell.Clicked += () => RefreshUserIcon(head.Id);
        cell.Owner.SetParent(content);
    }

    /// <summary>
    /// Marks the cell with this id and unmarks the others. A stored avatar whose row is no longer
    /// shown gets no mark, yet still appears in the preview, since the lookup covers hidden rows
    /// too.
    /// </summary>
    private void RefreshUserIcon(int headId)
    {
        selectHead = headId;
        foreach (var (id, mark) in marks)
        {
            mark.Active = id == headId;
        }

        if (Heads.FirstOrDefault(head => head.Id == headId) is { } chosen)
        {
            PlayerAvatar.Load(chosen.Icon, preview);
        }
    }
}
