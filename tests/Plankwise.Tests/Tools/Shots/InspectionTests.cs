/*
 * Builds screens with deliberate layout faults beside sound pieces and checks the messages that
 * Inspection.FaultsOf gives. Most tests assemble a sheet of scene objects, and FaultsOnceShown
 * spawns it, steps the game and inspects the whole of it; another test moves a part of a real
 * dialog instead. The full lists are compared in order, so a fault too many fails as surely as one
 * missing. Positions and sizes are chosen so that pieces just touch, just clear or overlap each
 * other, and moving one can change several results.
 */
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
        // Tiny is reported at 60 units, while Reaching beside it is only 40 and must pass, so the
        // drawn size alone does not decide for an art button.
        sheet.Child("Tiny").At(-250, 430).Sized(60).Add(new Button());
        sheet.Child("Reaching").At(250, 430).Sized(40).ArtButton();
        sheet.Child("Low").At(0, -500).Sized(300, 104).TextButton("Low");

        // The boxes of these two share 170 by 34 units: Under reaches from -300 to -100 across and
        // Over from -270 to -70.
        sheet.Child("Under").At(-200, 260).Sized(200, 50).Text("Under");
        sheet.Child("Over").At(-170, 276).Sized(200, 50).Text("Over");
        sheet.Child("Coin").At(200, 260).Sized(100).Picture(Art.Coin);
        sheet.Child("Coins").At(200, 260).Sized(200, 50).Text("Coins");
        // The badge's text lies over its button but is marked with Overlaps, so it passes. The
        // Note below has no such mark, and its top at 105 reaches past the button's lower edge at
        // 88.
        sheet.Child("Press").At(-200, 140).Sized(240, 104).TextButton("Press").Owner
            .Child("Badge").Anchored(Anchor.TopRight).Sized(120, 60).Overlaps().Text("Meant");
        sheet.Child("Note").At(-200, 80).Sized(300, 50).Text("A note in the way");
        // Bar and Tab are added later and so cover these two. Beneath, from -35 to 15, vanishes
        // wholly behind the Tab, which spans -52 to 32, and passes. Half, from -79 to -29, is cut
        // through by the Tab's lower edge and is reported.
        sheet.Child("Beneath").At(0, -10).Sized(200, 50).Text("Beneath");
        sheet.Child("Half").At(0, -54).Sized(200, 50).Text("Half");
        sheet.Child("Bar").At(0, -10).Sized(500, 100).Card().Child("Tab").Sized(200, 84).TextButton("Tab");

        var panel = sheet.Child("Panel").At(0, -180).Sized(400, 200).Card();
        // The panel's right edge is at 200 from its centre and the button is centred on it, so
        // half of it sticks out. The corner button also leaves the panel, but passes because of
        // Overhangs.
        panel.Child("Out").At(200, -40).Sized(160, 84).TextButton("Out");
        panel.Child("Corner").Anchored(Anchor.TopRight).Sized(76).Overhangs().CloseButton();
        sheet.Child("Edge").At(360, 100).Sized(120, 84).TextButton("Edge");
        // Three equal boxes, 168 wide and 176 apart, stand in a row. The longest caption has to
        // shrink to fit, and is reported for differing from its neighbours.
        foreach (var (index, caption) in ((string[])["Go", "Stop", "Keep going"]).Index())
        {
            sheet.Child("Choice " + caption).At((index - 1) * 176, -360).Sized(168, 84).TextButton(caption);
        }

        // The order counts: faults are listed as their pieces were added to the sheet. Reaching,
        // Beneath, the badge and the corner button are missing on purpose.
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
        Assert.Equal(expected, FaultsOnceShown(game, sheet));
    }

    /// <summary>A text moved over the picture, a button half out of the frame and the window, the picture out of it.</summary>
    [Theory]
    [InlineData("Body/Text", 0, 200, "Body/Text overlaps the picture UI/Dialogs/QuitDlg/Panel/Body/Picture.")]
    [InlineData("Body/Stay", 250, 0, "The button UI/Dialogs/QuitDlg/Panel/Body/Stay sticks out of the window.")]
    [InlineData("Body/Stay", 250, 0, "The button UI/Dialogs/QuitDlg/Panel/Body/Stay sticks out of UI/Dialogs/QuitDlg/Panel.")]
    [InlineData("Body/Picture", 0, 400, "Body/Picture sticks out of UI/Dialogs/QuitDlg/Panel.")]
    public void A_dialog_with_a_part_moved_out_of_place_fails(string part, float right, float up, string fault)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        DialogManager.Instance.ShowDialog(DialogName.QuitDlg);
        game.Wait(0.6f);
        // The untouched dialog must be free of faults, so what is found later comes from the move.
        Assert.Empty(Inspection.FaultsOf(game));

        var moved = DialogManager.Instance.GetDialog(DialogName.QuitDlg)!.Owner.FindChild("Panel/" + part)!;
        moved.Transform.Offset += new Vector2(right, up);
        // The offset is changed after the dialog has settled, and a step is taken before the
        // inspection.
        game.Step();
        // Only the end of a message is matched and other faults are allowed. The same move of Stay
        // serves two cases, as it breaks the bounds of both the window and the panel.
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
        // Rows are 90 high with 10 between them, so seven fill the list's height of 700. These
        // last two come to lie at the bottom, where the bar and its tab cover them.
        for (var index = 0; index < 2; index++)
        {
            Row("Beneath " + index, nameX: -40, scoreX: 160);
        }

        // This text floats with no card behind it, so it clashes with the row below. The bar and
        // its tab are cards, and rows running under them pass.
        sheet.Child("Note").At(-20, 215).Sized(200, 50).Text("Floating");
        var bar = sheet.Child("Bar").At(0, -300).Sized(500, 124).Card();
        bar.Child("Tab").At(-60, 40).Sized(142, 164).Card().Child("Icon").At(0, 30).Sized(82).Picture(Art.Coin);

        string[] expected =
        [
            "\"Floated\" in Sheet/List/Content/Floated/Name overlaps \"Floating\" in Sheet/Note.",
            "\"Crowded\" in Sheet/List/Content/Crowded/Name overlaps \"1234\" in Sheet/List/Content/Crowded/Score.",
            "\"Covered\" in Sheet/List/Content/Covered/Name overlaps the picture Sheet/List/Content/Covered/Face.",
            "\"Badged\" in Sheet/List/Content/Badged/Name overlaps the picture Sheet/List/Content/Badged/Badge/Star.",
        ];
        Assert.Equal(expected, FaultsOnceShown(game, sheet));

        // With nameX at -40 the name spans -150 to 70, clear of the Face, which ends at -155, and
        // of a Score at 160, which begins at 100. Crowded moves the score to -60 and onward, into
        // the name; Covered moves the name over the face.
        SceneObject Row(string name, float nameX, float scoreX)
        {
            var row = list.Content.Child(name).Sized(480, 90).Card();
            row.Child("Face").At(-190, 0).Sized(70).Picture(Art.Coin);
            row.Child("Name").At(nameX, 0).Sized(220, 50).Text(name, align: TextAlign.Left);
            row.Child("Score").At(scoreX, 0).Sized(120, 50).Text("1234");
            return row;
        }
    }

    /// <summary>
    /// Days laid out past the ends of their shelf, a picture in a frame's body that hangs below the frame and a sticker on a
    /// button fail. What adorns its panel's edge (a badge on the shelf, a ribbon on the frame, a check mark on a day), a glow,
    /// a gem on a layer of its own, a button's own icon over the next button and a mat drawn under a button pass.
    /// </summary>
    [Fact]
    public void A_picture_stays_in_the_panel_whose_content_it_is_and_off_the_controls_that_it_is_not_part_of()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        var sheet = new SceneObject("Sheet");
        sheet.Add(new Canvas(SortingLayer.System));
        var shelf = sheet.Child("Shelf").At(0, 420).Sized(300, 120).Card();
        var row = shelf.Child("Row").Sized(300, 100).Add(new RowLayout()).Owner;
        // Four tiles of 100 take 400 on a shelf 300 wide. Centred, the first and the last stick
        // out by 50 each, and the middle two lie within.
        for (var day = 1; day <= 4; day++)
        {
            row.Child($"Tile {day}").Sized(100, 90).Card().Child("Day").Stretched().Text($"{day}").Owner
                .Child("Check").Anchored(Anchor.BottomRight).Sized(30).Picture(Art.Coin);
        }

        shelf.Child("Badge").Anchored(Anchor.TopRight).Sized(50).Picture(Art.Coin);

        var frame = sheet.Child("Frame").At(0, 60).Sized(400, 260).Card();
        frame.Child("Ribbon").Anchored(Anchor.Top).Sized(460, 70).Panel(Art.Kit("ribbon"));
        var body = frame.Child("Body").Stretched(20, 20, 20, 20);
        body.Child("Glow").Sized(500).Picture(Art.Effect("glow"));
        // The picture reaches 180 below the frame's centre, while the frame ends at 130. The glow
        // is larger than the frame and the gem passes its right edge by 30, yet neither is a
        // fault.
        body.Child("Picture").At(0, -100).Sized(160).Picture(Art.Coin);
        body.Child("Gem").At(190, 0).Sized(80).Sorted(SortingLayer.System, 10).Picture(Art.Diamond);

        sheet.Child("Stop").At(150, -160).Sized(200, 104).TextButton("Stop");
        // The mat is added before the button that it meets, so it is drawn beneath and passes. The
        // Sticker further down is added after its button, and is no child of it, so it counts as
        // covering it.
        sheet.Child("Mat").At(-150, -160).Sized(200, 140).Card();
        sheet.Child("Go").At(-100, -160).Sized(240, 104).TextButton("Go").Owner
            .Child("Icon").Anchored(Anchor.TopRight).At(30, 0).Sized(60).Picture(Art.Coin);
        sheet.Child("Play").At(-60, -300).Sized(300, 104).TextButton("Play");
        sheet.Child("Sticker").At(70, -300).Sized(60).Picture(Art.Coin);

        Assert.Equal<string>(
            [
                "The picture Sheet/Shelf/Row/Tile 1 sticks out of Sheet/Shelf.",
                "The picture Sheet/Shelf/Row/Tile 4 sticks out of Sheet/Shelf.",
                "The picture Sheet/Frame/Body/Picture sticks out of Sheet/Frame.",
                "The picture Sheet/Sticker covers the button Sheet/Play.",
            ],
            FaultsOnceShown(game, sheet));
    }

    private static IEnumerable<string> FaultsOnceShown(GameDriver game, SceneObject sheet)
    {
        // The sheet must be spawned and the game stepped before the inspection. All of the game is
        // inspected, so the screen behind the sheet has to be free of faults as well.
        sheet.Spawn();
        game.Step();
        return Inspection.FaultsOf(game);
    }
}
