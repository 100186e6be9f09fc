/*
 * Builds the developer panel's dialog and the separate button that reopens it, and returns them
 * with the controls that Show fills. A typed row passes its text through Bind to a setter, and
 * Toast.Attempt turns a refused number into a toast. BuildPanel runs at the first Show, and both
 * canvases hang under this object, which is kept across scenes.
 */
namespace Quorvane.Plankwise;

public sealed partial class GM
{
    private const float RowPitch = 76;

    private static SceneObject Row(SceneObject body, int index, Sprite icon, string caption, string name)
    {
        // Row 0 sits at -34 and row 5 at -34 - 5 * 76 = -414. Rows are 66 high, so the pitch
        // leaves a gap of 10.
        var row = body.Child(name + "Row").Anchored(Anchor.Top).At(0, -34 - (index * RowPitch)).Sized(520, 66);
        row.Child("Icon").Anchored(Anchor.Left).At(28, 0).Sized(56).Panel(Art.Kit("disc"), Palette.FaintInk)
            .Child("Picture").Sized(40).Picture(icon);
        row.Child("Caption").Stretched(left: 70, right: 230).Text(caption, 28, TextAlign.Left);
        // The caller gets the slot at the right, not the row, so that the input it adds lands
        // beside the caption, which stops 230 from the edge to clear the slot's 220.
        return row.Child(name).Anchored(Anchor.Right).At(-110, 0).Sized(220, 66);
    }

    private static Label Fact(SceneObject facts, float y, string caption)
    {
        facts.Child(caption).At(-207, y).Sized(82, 36).Text(caption, 22, TextAlign.Left).Color = Palette.FaintInk;
        var fact = facts.Child(caption + "Text").At(46, y).Sized(416, 36).Text("", 22, TextAlign.Left);
        fact.Weight = FontWeight.Bold;
        return fact;
    }

    /// <summary>Applies a field's text when its edit ends, and empties the field so that it is applied only once.</summary>
    private static void Bind(TextInput input, Action<string> apply, ToastManager toast) => input.EditEnded += text =>
    {
        if (text.Length > 0)
        {
            // The typed value is already held in the parameter, so clearing first loses nothing,
            // and a refused entry leaves the field empty too.
            input.Text = "";
            toast.Attempt(() => apply(text));
        }
    };

    private Panel BuildPanel()
    {
        var canvas = new SceneObject("PanelCanvas");
        canvas.Add(new Canvas(order: CanvasLayer.Dialog + 1));
        var frame = Kit.Dialog("DeveloperPanel", "Developer", height: 880);
        frame.Root.SetParent(canvas).FindChild("Shade")!.Add(new InputShield(onBackKey: Hide));
        frame.Close!.Clicked += Hide;
        var toast = ToastManager.Build(canvas.Child("Toast").At(0, -476).Sized(640, 96));

        var body = frame.Body;
        NumberRow(0, Art.Icon("level"), "Level", "SetLevel", SetLevel, () => Profile.Level);
        NumberRow(1, Art.Coin, "Coins", "SetCoin", SetCoin, () => Profile.Coin);
        NumberRow(2, Art.Diamond, "Add diamonds", "AddDiamond", AddDiamond, () => Profile.Diamond);
        NumberRow(3, Art.Icon("trophy"), "Classic best", "SetClassicBest", SetClassicBestScore, () => Profile.HighBasicScore);
        Row(body, 4, Art.Icon("classic"), "Classic score", "SetClassicScore").InputField("no effect", Typed.NumberLength);
        var group = Row(body, 5, Art.Icon("people"), "Player group", "UserGroup").Choice(Groups);
        // Show sets the dropdown with SetValueSilently, so opening the panel doesn't come back
        // through this handler.
        group.Changed += SetUserGroup;

        var facts = body.Child("Facts").Anchored(Anchor.Bottom).At(0, 204).Sized(520, 144).Inset();
        frame.Action("UnlockAdvance", "Unlock\nAdvance", ButtonColor.Grey, x: -134, width: 252).Label!.FontSize = 26;
        frame.Action("OpenEditor", "Level editor", x: 134, width: 252).Clicked += OpenEditor;

        // The three facts go in by position and share the type Label, so a swap would compile and
        // show values under the wrong captions.
        var built = new Panel(
            canvas, BuildButton(), group, Fact(facts, 42, "Player"), Fact(facts, 0, "Ads"), Fact(facts, -42, "Region"));
        canvas.SetParent(Owner);
        return built;

        void NumberRow(int index, Sprite icon, string caption, string name, Action<string> apply, Func<int> current)
        {
            var input = Row(body, index, icon, caption, name).InputField(limit: Typed.NumberLength);
            // The value is passed as a function, which the readout calls at each update; a number
            // read here would stay as it was when the panel was built.
            input.Owner.Add(new Readout(input.Placeholder!, current));
            Bind(input, apply, toast);
        }
    }

    /// <summary>
    /// A canvas of its own lets the button stay while the panel is hidden, and lets OnUpdate switch
    /// it by scene without touching the panel.
    /// </summary>
    private SceneObject BuildButton()
    {
        var canvas = new SceneObject("ButtonCanvas");
        canvas.Add(new Canvas(order: CanvasLayer.TopCanvas - 1));
        canvas.Child("Developer").Anchored(Anchor.TopRight).At(-152, -58).Sized(80, 84)
            .IconButton(Art.Icon("edit"), ButtonColor.Blue).Clicked += Show;
        return canvas.SetParent(Owner);
    }

    private sealed record Panel(
        SceneObject Canvas, SceneObject ButtonCanvas, Dropdown UserGroupDropdown, Label UidText, Label AdText, Label RegionText);

    /// <summary>Keeps a number of the profile showing in its empty field.</summary>
    private sealed class Readout(Label label, Func<int> current) : Behaviour
    {
        protected override void OnUpdate() => label.SetNumber(current());
    }
}
