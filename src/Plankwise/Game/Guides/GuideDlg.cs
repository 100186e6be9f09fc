using System.Globalization;

namespace Quorvane.Vesk.Core.UI;

/// <summary>Shows one guide: a tip over a dimmed screen, in which one thing of the HUD or some of the cells stay lit.</summary>
public sealed partial class GuideDlg : BaseDialog
{
    /// <summary>The guide whose tip names the level's target score.</summary>
    private const int ScoreGuide = 10000;

    private const int MaskType = 1;
    private const int CellsType = 2;

    private SceneObject? maskTarget;

    public required SceneObject Tip { get; init; }

    public required Label TipLabel { get; init; }

    public required Image Picture { get; init; }

    /// <summary>The parent of the cells' copies.</summary>
    public required SceneObject ElementNode { get; init; }

    public required Spotlight Shade { get; init; }

    public required SceneObject Mask { get; init; }

    /// <param name="data">The guide's <see cref="DRGuide"/> row.</param>
    public override void Show(object? data)
    {
        base.Show(data);
        StopRoutines();
        ElementNode.DestroyAllChildren();
        (Mask.Active, maskTarget) = (false, null);
        var guide = data as DRGuide ?? new DRGuide();
        Timer.Schedule(this, guide.Delay / 1000f, () => Highlight(guide));

        var argument = guide.Id == ScoreGuide ? GameSceneUIManager.Instance.LevelTopUI.TargetScoreText.Text : "";
        TipLabel.Text = LanguageManager.GetString(guide.TipKey).Replace("{0}", argument, StringComparison.Ordinal);
        Picture.Sprite = PictureOf(guide);
        Tip.Transform.LocalPosition = ParsePair(guide.TipPos) ?? Vector2.Zero;
    }

    public override void Close()
    {
        GuideManager.Instance.ShowingGuide = false;
        base.Close();
    }

    protected override void OnDisable() => App.Find<GuideManager>()?.ShowingGuide = false;

    protected override void OnArrange()
    {
        if (maskTarget != null)
        {
            Mask.Transform.Position = maskTarget.Transform.WorldRect.Centre;
            Mask.Transform.LocalPosition += Vector2.UnitY * Math.Max(0, -Shade.RoomUnder(Mask));
        }
    }

    /// <summary>Reads "x_y".</summary>
    private static Vector2? ParsePair(string text) =>
        text.Split('_').Select(ParseNumber).ToArray() is [{ } x, { } y] ? new Vector2(x, y) : null;

    private static int? ParseNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static int[] ElementIds(DRGuide guide) =>
        guide.Type == CellsType ? [.. guide.Param.Split('|').Select(ParseNumber).OfType<int>()] : [];

    /// <summary>A guide whose parameter can't be read, or names nothing on the screen, is left with its tip alone.</summary>
    private void Highlight(DRGuide guide)
    {
        if (guide.Type == CellsType && App.Find<Board>() is { } board)
        {
            var ids = ElementIds(guide);
            foreach (var cell in board.BoardInfo.Cast<Cell>().Where(cell => cell.FillElementList.Any(ids.Contains)))
            {
                GuideBlockItem.Build(ElementNode, framed: true).Refresh(cell);
            }
        }
        else if (guide.Type == MaskType && guide.Param.Split('|') is [var name, var sizeText] && ParsePair(sizeText) is { } size)
        {
            maskTarget = Scenes.Find(name);
            (Mask.Active, Mask.Transform.SizeDelta) = (maskTarget != null, size);
        }
    }
}
