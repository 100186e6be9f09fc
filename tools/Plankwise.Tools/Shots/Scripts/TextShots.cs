/*
 * Lays out sample texts on one sheet, over a game that is started without a profile. Scripts gives
 * each sample a row, puts the fitted labels and two fields below, then focuses a field and leaves
 * an unfinished composition in it. KeepAcrossScenes holds the sheet in place when the game changes
 * scene.
 */
namespace Quorvane.Plankwise.Tools;

/// <summary>Every script that the game is written in, and the ways in which text is fitted and edited, on one sheet.</summary>
public static class TextShots
{
    /// <summary>
    /// Eight rows from y 570 reach down to -284. A ninth would fall at -406, onto the labels at
    /// -400.
    /// </summary>
    private const float RowHeight = 122;

    /// <summary>
    /// The first sentence carries a color tag, which needs Markup. The Arabic one mixes in a Latin
    /// name, brackets and digits, so its direction changes within the line.
    /// </summary>
    private static readonly (string Caption, string Sentence)[] Samples =
    [
        ("Level 14", "Fill a row or a column to clear it, and collect <color=#4E730E>12 gems</color> on the way."),
        ("Уровень 14", "Заполните ряд или столбец, чтобы убрать его и собрать 12 камней."),
        ("İyi iş, Çağrı!", "Bir satırı ya da sütunu doldur, ışıl ışıl 12 mücevheri fırsat varken topla."),
        ("المستوى 14", "مرحبًا Robin، املأ صفًا (أو عمودًا) واجمع 12 جوهرة لتربح 1,250 عملة!"),
        ("第14关", "填满一行或一列即可消除，沿途收集12颗宝石，赢取“金币”奖励。"),
        ("第14關", "填滿一行或一列即可消除，沿途收集12顆寶石，贏取「金幣」獎勵。"),
        ("レベル14", "縦か横の列をそろえてブロックを消し、ジュエルを12個集めよう。"),
        ("레벨 14", "가로나 세로 줄을 채워 블록을 없애고 보석 12개를 모으세요."),
    ];

    [Shot]
    public static void Scripts(Studio studio)
    {
        using var game = studio.Start(profile: null);
        var sheet = new SceneObject("Sheet");
        sheet.Add(new Canvas(SortingLayer.System));
        sheet.Child("Backdrop").Stretched().Panel(Art.Kit("backdrop"));
        foreach (var (row, (caption, sentence)) in Samples.Index())
        {
            var y = 570 - (row * RowHeight);
            sheet.Child("Caption").At(-204, y).Sized(292, 104).TextButton(caption, (ButtonColor)(row % 4));
            var card = sheet.Child("Card").At(150, y).Sized(400, 116).Card();
            card.Child("Words").Stretched(16, 10, 16, 18).Paragraph(sentence, 26).Markup = true;
        }

        sheet.Child("Long name").At(-236, -400).Sized(220, 40).Caption("Bartholomew the Magnificent").Ellipsis = true;
        sheet.Child("Arabic name").At(0, -400).Sized(220, 40).Caption("عبد الرحمن بن عبد العزيز الأول").Ellipsis = true;
        sheet.Child("Squeezed").At(236, -400).Sized(200, 40).Caption("Tagesrätsel lösen!");
        sheet.Child("Score").At(0, -470).Sized(600, 90).Caption("+1,250", 80).Color = Palette.Gold;
        Field(sheet.Child("Empty field").At(-176, -574));
        Field(sheet.Child("Field").At(176, -574)).Text = "Robin of the Greenwood";
        sheet.KeepAcrossScenes();

        // The tap focuses the filled field and End puts the caret after its text; only then does
        // the composition arrive, so it is drawn at the end.
        game.Tap("Field");
        game.Hit(Key.End);
        game.App.InputQueue.Composition("もり");
        studio.Shoot(game, nameof(Scripts), settle: 0.1f);
    }

    /// <summary>
    /// Returns the input so that a caller can fill in its text.
    /// </summary>
    private static TextInput Field(SceneObject field)
    {
        field.Sized(336, 84).Card();
        return field.Add(new TextInput(Line("", Palette.Ink), Line("Your name", Palette.FaintInk)));

        // The typed text and the hint share the same insets, so they start at the same place.
        Label Line(string text, Color color) =>
            field.Child("Text").Stretched(20, 0, 20, 6).Add(new Label(text) { Color = color, Align = TextAlign.Left });
    }
}
