namespace Quorvane.Plankwise.Tests;

public sealed class InspectionTests
{
    [Fact]
    public void Each_kind_of_fault_on_a_screen_is_found_and_sound_pieces_pass()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        var sheet = new SceneObject("Sheet");
        sheet.Add(new Canvas(SortingLayer.System));
        sheet.Child("Key").At(0, 580).Sized(400, 60).Text("#no_such_text");
        sheet.Child("Glyph").At(0, 510).Sized(400, 60).Text("\U0010FFF0");
        sheet.Child("Long").At(0, 430).Sized(60).Text("Much too long for this");
        sheet.Child("Shrunk").At(0, 360).Sized(400, 60).Scaled(0.5f).Text("Small print");
        sheet.Child("Tiny").At(-250, 430).Sized(60).Add(new Button());
        sheet.Child("Reaching").At(250, 430).Sized(40).ArtButton();
        sheet.Child("Low").At(0, -500).Sized(300, 104).TextButton("Low");

        sheet.Child("Under").At(-200, 260).Sized(200, 50).Text("Under");
        sheet.Child("Over").At(-170, 276).Sized(200, 50).Text("Over");
        sheet.Child("Coin").At(200, 260).Sized(100).Picture(Art.Coin);
        sheet.Child("Coins").At(200, 260).Sized(200, 50).Text("Coins");
        sheet.Child("Press").At(-200, 140).Sized(240, 104).TextButton("Press").Owner
            .Child("Badge").Anchored(Anchor.TopRight).Sized(120, 60).Overlaps().Text("Meant");
        sheet.Child("Note").At(-200, 80).Sized(300, 50).Text("A note in the way");
        sheet.Child("Beneath").At(0, -10).Sized(200, 50).Text("Beneath");
        sheet.Child("Half").At(0, -54).Sized(200, 50).Text("Half");
        sheet.Child("Bar").At(0, -10).Sized(500, 100).Card().Child("Tab").Sized(200, 84).TextButton("Tab");

        var panel = sheet.Child("Panel").At(0, -180).Sized(400, 200).Card();
        panel.Child("Out").At(200, -40).Sized(160, 84).TextButton("Out");
        panel.Child("Corner").Anchored(Anchor.TopRight).Sized(76).Overhangs().CloseButton();
        sheet.Child("Edge").At(360, 100).Sized(120, 84).TextButton("Edge");
        foreach (var (index, caption) in ((string[])["Go", "Stop", "Keep going"]).Index())
        {
            sheet.Child("Choice " + caption).At((index - 1) * 176, -360).Sized(168, 84).TextButton(caption);
        }

        sheet.Spawn();
        game.Step();

        string[] expected =
        [
            "\"#no_such_text\" in Sheet/Key is a bare text key.",
            "\"\U0010FFF0\" in Sheet/Glyph has a character that no font has.",
            "\"Much too long for this\" in Sheet/Long does not fit its box.",
            "\"Small print\" in Sheet/Shrunk is too small to read.",
            "The button Sheet/Tiny is too small to hit.",
            "The button Sheet/Low lies under the banner.",
            "\"Under\" in Sheet/Under overlaps \"Over\" in Sheet/Over.",
            "\"Coins\" in Sheet/Coins overlaps the picture Sheet/Coin.",
            "\"A note in the way\" in Sheet/Note overlaps the button Sheet/Press.",
            "\"Half\" in Sheet/Half overlaps the button Sheet/Bar/Tab.",
            "The button Sheet/Panel/Out sticks out of Sheet/Panel.",
            "The button Sheet/Edge sticks out of the window.",
            "\"Keep going\" in Sheet/Choice Keep going/Face/Content/Caption has shrunk to 69% of its size, "
                + "and the other captions to 100%.",
        ];
        Assert.Equal(expected, Inspection.FaultsOf(game));
    }

    /// <summary>A text moved over the picture, and a button moved half out of the frame and the window.</summary>
    [Theory]
    [InlineData("Body/Text", 0, 200, "Body/Text overlaps the picture UI/Dialogs/QuitDlg/Panel/Body/Picture.")]
    [InlineData("Body/Stay", 250, 0, "The button UI/Dialogs/QuitDlg/Panel/Body/Stay sticks out of the window.")]
    [InlineData("Body/Stay", 250, 0, "The button UI/Dialogs/QuitDlg/Panel/Body/Stay sticks out of UI/Dialogs/QuitDlg/Panel.")]
    public void A_dialog_with_a_part_moved_out_of_place_fails(string part, float right, float up, string fault)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        DialogManager.Instance.ShowDialog(DialogName.QuitDlg);
        game.Wait(0.6f);
        Assert.Empty(Inspection.FaultsOf(game));

        var moved = DialogManager.Instance.GetDialog(DialogName.QuitDlg)!.Owner.FindChild("Panel/" + part)!;
        moved.Transform.Offset += new Vector2(right, up);
        game.Step();
        Assert.Contains(Inspection.FaultsOf(game), found => found.EndsWith(fault, StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows of a list run on beneath a bar, under its raised tab, and under a note that floats over them; two rows are
    /// crowded within.
    /// </summary>
    [Fact]
    public void A_list_may_run_under_a_bar_drawn_over_it_but_its_rows_are_held_to_their_own_parts()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        var sheet = new SceneObject("Sheet");
        sheet.Add(new Canvas(SortingLayer.System));
        var view = sheet.Child("List").Sized(500, 700);
        var list = view.Add(new ScrollView(view.Child("Content")));
        list.Content.Add(new ColumnLayout { Spacing = 10, FitsChildren = true });
        Row("Sound", nameX: -40, scoreX: 160);
        Row("Floated", nameX: -40, scoreX: 160);
        Row("Crowded", nameX: -40, scoreX: 0);
        Row("Covered", nameX: -170, scoreX: 160);
        Row("Badged", nameX: -40, scoreX: 160).Child("Badge").At(-60, 0).Sized(80, 60).Card().Child("Star").Sized(40)
            .Picture(Art.Coin);
        for (var index = 0; index < 2; index++)
        {
            Row("Beneath " + index, nameX: -40, scoreX: 160);
        }

        sheet.Child("Note").At(-20, 215).Sized(200, 50).Text("Floating");
        var bar = sheet.Child("Bar").At(0, -300).Sized(500, 124).Card();
        bar.Child("Tab").At(-60, 40).Sized(142, 164).Card().Child("Icon").At(0, 30).Sized(82).Picture(Art.Coin);

        sheet.Spawn();
        game.Step();

        string[] expected =
        [
            "\"Floated\" in Sheet/List/Content/Floated/Name overlaps \"Floating\" in Sheet/Note.",
            "\"Crowded\" in Sheet/List/Content/Crowded/Name overlaps \"1234\" in Sheet/List/Content/Crowded/Score.",
            "\"Covered\" in Sheet/List/Content/Covered/Name overlaps the picture Sheet/List/Content/Covered/Face.",
            "\"Badged\" in Sheet/List/Content/Badged/Name overlaps the picture Sheet/List/Content/Badged/Badge/Star.",
        ];
        Assert.Equal(expected, Inspection.FaultsOf(game));

        SceneObject Row(string name, float nameX, float scoreX)
        {
            var row = list.Content.Child(name).Sized(480, 90).Card();
            row.Child("Face").At(-190, 0).Sized(70).Picture(Art.Coin);
            row.Child("Name").At(nameX, 0).Sized(220, 50).Text(name, align: TextAlign.Left);
            row.Child("Score").At(scoreX, 0).Sized(120, 50).Text("1234");
            return row;
        }
    }
}
