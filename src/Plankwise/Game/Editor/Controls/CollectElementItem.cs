/*
 * Holds one target slot of the collect goal: a title, a dropdown and a count input. The level
 * editor calls Build and then Init for each slot, fills it through SetData, and on saving reads it
 * back through GetSelectedIndex and GetNum, where the typed count is first parsed.
 */
namespace Quorvane.Plankwise.LevelEditor;

/// <summary>One target of a collect goal: what to collect, and how many.</summary>
public sealed class CollectElementItem(Label text, Dropdown dropdown, TextInput inputField) : Behaviour
{
    /// <summary>
    /// Compared with the text that the dropdown shows, so it has to equal the coins' name among the
    /// options.
    /// </summary>
    private const string CoinOption = "金币";
    private const float Width = 128;
    private const float Pitch = 134;

    /// <summary>Makes one of the five that stand side by side in a panel.</summary>
    public static CollectElementItem Build(SceneObject panel, int index)
    {
        var name = "Target" + Typed.Text(index + 1);
        // Index 2 is the middle one: 0 to 4 give x from -268 to 268, with 6 left between
        // neighbours.
        var place = panel.Child(name).At((index - 2) * Pitch, 0);
        return place.Add(new CollectElementItem(
            place.Child("Title").At(0, 66).Sized(Width, 32).Text("", 22),
            place.Child(name + "Kind").At(0, 18).Sized(Width, 64).Choice(),
            place.Child(name + "Count").At(0, -46).Sized(Width, 64).InputField("count", Typed.NumberLength)));
    }

    public void Init(int index, IReadOnlyList<string> options)
    {
        text.Text = "目标 " + Typed.Text(index + 1);
        dropdown.Options = options;
        // Both events are needed: coins may be chosen after a count was typed, or a count typed
        // while coins are chosen.
        dropdown.Changed += _ => KeepCoinsUncounted();
        inputField.EditEnded += _ => KeepCoinsUncounted();
    }

    public void SetData(int index, int value)
    {
        dropdown.Value = index;
        inputField.Text = Typed.Text(value);
    }

    public int GetSelectedIndex() => dropdown.Value;

    /// <exception cref="RefusedInputException">The count is not a number.</exception>
    public int GetNum() => inputField.Text.Length == 0 ? 0 : Typed.Number(inputField.Text, text.Text, least: 0);

    public void Clear()
    {
        dropdown.Value = 0;
        inputField.Text = "";
    }

    private void KeepCoinsUncounted()
    {
        if (dropdown.Text == CoinOption)
        {
            inputField.Text = "0";
        }
    }
}
