/*
 * Builds form controls: a text field, a dropdown and a check box. Each public method puts the
 * visible parts under the object it is called on, then adds the control that works them and
 * returns it. Choice also gives its Dropdown the OptionList method, which makes the list of rows;
 * a click on a row reports back through Choose.
 */
namespace Quorvane;

public static partial class Kit
{
    private const float FieldFontSize = 28;
    private const float FieldMargin = 12;
    /// <summary>
    /// Equal to SmallestTarget, so ArtButton gives a row no reach beyond its edges. At 50 it would
    /// add (64 - 50) / 2 = 7 on each side, and neighbouring rows would compete for presses.
    /// </summary>
    private const float OptionHeight = 64;

    extension(SceneObject sceneObject)
    {
        /// <summary>A sunken field to type one line into, at least 64 high.</summary>
        public TextInput InputField(string placeholder = "", int limit = 0)
        {
            var line = sceneObject.Panel(Art.Kit("field")).Child("Line").Stretched(left: FieldMargin, right: FieldMargin);
            // Without this, a line longer than the field would be drawn across its rim.
            line.ClipsChildren = true;
            var hint = line.Child("Placeholder").Stretched().Text(placeholder, 24);
            (hint.Color, hint.Weight) = (Palette.FaintInk.Faded(0.7f), FontWeight.Bold);
            var typed = line.Child("Typed").Stretched().Text("", FieldFontSize);
            typed.Ellipsis = true;
            return sceneObject.Add(new TextInput(typed, hint) { CharacterLimit = limit });
        }

        /// <summary>A wooden button that shows the chosen option and opens a list of the others.</summary>
        public Dropdown Choice(params IReadOnlyList<string> options)
        {
            var face = sceneObject.Child("Face").Stretched();
            var background = face.Add(new Image(Art.Button(ButtonColor.Wood)));
            face.Child("Arrow").Anchored(Anchor.Right).At(-24, 4).Sized(24).Picture(Art.Icon("down"));
            // The arrow covers the strip from 36 to 12 before the right edge, so the caption stops
            // at 36.
            var caption = face.Child("Caption").Stretched(left: 12, right: 36, bottom: 10).Caption("", 24);
            var choice = new Dropdown(text => caption.Text = text, OptionList) { Face = face, Background = background };
            sceneObject.Add(choice).Options = options;
            // The same setting as an unguarded ArtButton: a second click that follows at once
            // still counts.
            sceneObject.Add(new ButtonUtilities { HasCustomCallback = true });
            return choice;
        }

        /// <summary>A box to tick with a line of ink after it, for paper.</summary>
        public Toggle CheckBox(string text, bool isOn = false, ToggleGroup? group = null)
        {
            var face = sceneObject.Child("Face").Stretched();
            var box = face.Child("Box").Anchored(Anchor.Left).At(26, 0).Sized(50).Panel(Art.Kit("field"));
            var tick = box.Child("Tick").Sized(50).Picture(Art.Kit("badge_check")).Owner;
            // The box ends at 26 + 25 = 51, which leaves a gap of 9 before the words.
            face.Child("Caption").Stretched(left: 60).Text(text, 26, TextAlign.Left);
            var toggle = sceneObject.Add(new Toggle(isOn, group) { Face = face, Mark = tick });
            sceneObject.Add(new ButtonUtilities { HasCustomCallback = true });
            return toggle;
        }
    }

    private static SceneObject OptionList(Dropdown dropdown)
    {
        // The list is wider than the rows by a margin on each side: 324 for a dropdown of 300. Its
        // height starts at 0 and is left to the column layout, which fits it to the rows.
        var list = new SceneObject("Options").Sized(dropdown.Transform.Size.X + (2 * FieldMargin), 0).Overlaps().Card();
        list.Add(new ColumnLayout { FitsChildren = true, Padding = new Padding(Top: FieldMargin, Bottom: 2 * FieldMargin) });
        foreach (var (index, option) in dropdown.Options.Index())
        {
            var row = list.Child("Option " + option).Sized(dropdown.Transform.Size.X, OptionHeight)
                .ArtButton(index == dropdown.Value ? Art.Kit("inset") : null);
            row.Face!.Child("Caption").Stretched(left: 6, right: 6).Text(option, 26);
            // The loop makes a new index for each row, so each handler keeps its own; a counter
            // declared outside the loop would leave them all with its last value.
            row.Clicked += () => dropdown.Choose(index);
        }

        return list;
    }
}
