namespace Quorvane.Plankwise.Tests;

public sealed class InspectionTests
{
    [Fact]
    public void Each_kind_of_fault_on_a_screen_is_found_and_sound_pieces_pass()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        var sheet = new SceneObject("Sheet");
        sheet.Add(new Canvas(SortingLayer.System));
        sheet.Child("Key").Sized(400, 60).Text("#no_such_text");
        sheet.Child("Glyph").Sized(400, 60).Text("\U0010FFF0");
        sheet.Child("Long").Sized(60).Text("Much too long for this");
        sheet.Child("Shrunk").Sized(400, 60).Scaled(0.5f).Text("Small print");
        sheet.Child("Tiny").At(0, 200).Sized(60).Add(new Button());
        sheet.Child("Reaching").At(0, 300).Sized(40).ArtButton();
        sheet.Child("Low").At(0, -500).Sized(300, 104).TextButton("Low");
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
        ];
        Assert.Equal(expected, Inspection.FaultsOf(game));
    }
}
