/*
 * Checks toggles, sliders and dropdowns by tapping at scene positions and comparing the notes
 * their handlers leave. Positions are centres, so the expected coordinates follow from the sizes
 * given to the objects.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class ControlTests : EngineTest
{
    [Fact]
    public void A_lone_toggle_flips_and_a_group_keeps_exactly_one_on()
    {
        var group = new ToggleGroup();
        Add("lone", -200, new Toggle());
        Add("a", 0, new Toggle(isOn: true, group));
        Add("b", 200, new Toggle(isOn: false, group));

        Tap(-200, 0);
        Tap(-200, 0);
        Tap(200, 0);
        Tap(200, 0);

        // The second tap on b adds no note, since a group's chosen toggle cannot be tapped off; a
        // goes off before b comes on.
        AssertNotes("lone=True lone=False a=False b=True");

        void Add(string name, float x, Toggle toggle) =>
            Root.Child(name).At(x, 0).Sized(100).Add(toggle).Changed += on => Note($"{name}={on}");
    }

    [Fact]
    public void A_slider_follows_the_pointer_only_when_interactable()
    {
        AddButton(Root, "beneath");
        var fill = Root.Child("slider").Sized(200, 40).Add(new Image());
        var handle = fill.Owner.Child("handle");
        var slider = fill.Owner.Add(new Slider(fill, handle) { Value = float.NaN });

        Tap(40, 0);
        // A slider that is not interactable lets the tap through to the button below it.
        AssertNotes("beneath");
        Assert.Equal(0, fill.Fill);

        slider.Interactable = true;
        Tap(40, 0);
        // The slider spans -100 to 100, so a tap at 40 gives (40 + 100) / 200 = 0.7.
        Assert.Equal(0.7f, fill.Fill, tolerance: 0.001f);
        AssertNear(new(40, 0), handle.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(0, -125)]
    [InlineData(-600, -525)]
    public void A_dropdown_opens_where_there_is_room_above_everything_and_unclipped(float y, float secondRow)
    {
        // The box reaches 50 either way from y and the two rows are 50 high. At y = 0 the list
        // hangs below, with rows at -75 and -125; at y = -600 it stands above, with rows at -475
        // and -525.
        var dropdown = AddDropdown(y);
        AddButton(Root, "rival").Owner.At(0, secondRow).Sorted(SortingLayer.UI, 500);

        Tap(0, y);
        Tap(0, secondRow);

        AssertNotes("changed=1");
        Assert.Equal(("two", false), (dropdown.Owner.Name, dropdown.IsOpen));
    }

    [Fact]
    public void A_dropdown_closes_without_side_effects_on_a_press_elsewhere_the_back_key_or_hiding()
    {
        var dropdown = AddDropdown(0);
        AddButton(Root, "elsewhere").Owner.At(250, 0);
        Watch(Root, "back");

        // Hiding comes last, because the other rounds need the box in view to tap it open.
        foreach (var dismiss in new Action[] { () => Tap(250, 0), PressBack, () => dropdown.Owner.Hidden() })
        {
            Tap(0, 0);
            Assert.True(dropdown.IsOpen);
            dismiss();
            Assert.False(dropdown.IsOpen);
        }

        PressBack();
        // A single note proves that the outside press did not click the button, that the back key
        // did not reach the watcher while the list was open, and that no choice was reported.
        AssertNotes("First.back");
    }

    private static SceneObject BuildList(Dropdown dropdown)
    {
        // The height starts at zero and the layout grows it to fit the rows.
        var list = new SceneObject("list").Sized(100, 0).Add(new ColumnLayout { FitsChildren = true }).Owner;
        foreach (var (index, option) in dropdown.Options.Index())
        {
            list.Child(option).Sized(100, 50).Add(new Button()).Clicked += () => dropdown.Choose(index);
        }

        return list;
    }

    private Dropdown AddDropdown(float y)
    {
        var box = Root.Child("box").At(0, y).Sized(100);
        // The list opens outside the box, so it would be cut off if this clipping applied to it.
        box.ClipsChildren = true;
        var dropdown = box.Add(new Dropdown(caption => box.Name = caption, BuildList) { Options = ["one", "two"] });
        dropdown.Changed += value => Note($"changed={value}");
        return dropdown;
    }
}
