/*
 * Checks which object receives a tap or the back key, and when a press counts as a click, by
 * feeding the input queue and reading the notes.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void A_press_goes_by_layer_then_order_then_place_in_the_tree()
    {
        var first = AddButton(Root, "first").Owner;
        var second = AddButton(Root, "second").Owner;
        Tap(0, 0);
        first.Sorted(SortingLayer.UI, 1);
        Tap(0, 0);
        // The layer outranks the order within it, so even -5 here beats 1 in the UI layer.
        second.Sorted(SortingLayer.Transition, -5);
        Tap(0, 0);
        second.Hidden();
        Tap(0, 0);

        AssertNotes("second first second first");
    }

    /// <summary>
    /// The window reaches only 20 to each side, so a tap at 30 is clipped although the button
    /// extends to 50. A tap at 65 misses the upright button, but a turn of 45 degrees lifts its
    /// corner to about 71, and a reach of 20 extends it to 70.
    /// </summary>
    [Fact]
    public void A_press_respects_clipping_rotation_and_reach()
    {
        var window = Root.Child("window").Sized(40, 400);
        window.ClipsChildren = true;
        var button = AddButton(window, "button");
        Tap(30, 0);
        Tap(0, 65);
        AssertNotes("");

        button.Owner.Turned(45);
        Tap(0, 65);
        button.Owner.Turned(0);
        button.Reach = 20;
        Tap(0, 65);
        AssertNotes("button button");
    }

    [Theory]
    [InlineData("slides off")]
    [InlineData("hidden")]
    [InlineData("covered")]
    [InlineData("paused")]
    [InlineData("not interactable")]
    public void A_press_that_is_interrupted_is_no_click_and_the_button_rises_again(string how)
    {
        var face = Root.Child("face");
        var button = Root.Child("button").Sized(100).Add(new Button { Face = face });
        button.Clicked += () => Note("click");
        App.InputQueue.PointerDown(Pixel(0, 0));
        Step();
        // Makes sure that the press has taken hold, or the later check of the scale would prove
        // nothing.
        Assert.NotEqual(Vector2.One, face.Transform.Scale);

        // Each case changes one thing here and leaves the rest as it was; a pause begins and ends
        // before the next frame.
        button.Owner.Active = how != "hidden";
        button.Interactable = how != "not interactable";
        AddButton(Root, "cover").Owner.Active = how == "covered";
        App.SetMinimised(how == "paused");
        App.SetMinimised(false);
        App.InputQueue.PointerUp(Pixel(how == "slides off" ? 200 : 0, 0));
        Step();

        AssertNotes("");
        Assert.Equal(Vector2.One, face.Transform.Scale);
    }

    [Fact]
    public void One_press_of_the_back_key_does_one_thing()
    {
        Watch(Root, "unhandled");
        var next = Watch(Root.Child("next").Hidden(), "back");
        var dialog = Watch(Root.Child("dialog"), "back");
        dialog.TakesBackKey = true;
        // Next becomes active during the press that closes the dialog, yet must not hear that same
        // press. It doesn't take the second one, which therefore ends as unhandled.
        dialog.On("back", () => (dialog.Owner.Active, next.Owner.Active) = (false, true));

        PressBack();
        AssertNotes("dialog.back");

        PressBack();
        AssertNotes("next.back First.unhandled");
    }
}
