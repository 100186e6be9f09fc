namespace Quorvane;

/// <summary>One square of the editor's grid, and the stack of elements on it: one at most to a layer.</summary>
public sealed class LevelEditorCell(Button button, Label text) : Behaviour
{
    private const float ElementSide = 50;

    /// <summary>By layer, from the bottom up.</summary>
    private readonly SortedList<int, (int Id, SceneObject Picture)> stack = [];

    public bool IsEmpty => stack.Count == 0;

    /// <summary>Dresses an object that has been placed and sized.</summary>
    public static LevelEditorCell Build(SceneObject place)
    {
        var button = place.Add(new Button { Background = place.Add(new Image(Art.EmptyCell)) });
        place.Add(new ButtonUtilities { HasCustomCallback = true });

        // The grid is scaled up, by a quarter at least.
        var text = place.Child("Text").Stretched().Add(new Label { FontSize = 18, MinFontSize = 18, Weight = FontWeight.Bold });
        text.Color = Palette.Oak.Faded(0.22f);
        return place.Add(new LevelEditorCell(button, text));
    }

    public void Init(int row, int col, string label, Action<int, int> callback)
    {
        text.Text = label;
        button.Clicked += () => callback(row, col);
    }

    /// <summary>Puts an element in the place of any other of its layer, or takes it off if it is there already.</summary>
    public void AddElement(DRElement element)
    {
        if (stack.TryGetValue(element.Layer, out var present))
        {
            RemoveElement(present.Id);
            if (present.Id == element.Id)
            {
                return;
            }
        }

        var picture = Owner.Child($"{Typed.Text(element.Layer)}_{Typed.Text(element.Id)}").Sized(ElementSide);
        LevelManager.Instance.FetchSprite(element.Sprite, sprite => picture.Picture(sprite));
        stack.Add(element.Layer, (element.Id, picture));
        Restack();
    }

    public void RemoveElement(int id)
    {
        var index = GetElementIdList().IndexOf(id);
        if (index >= 0)
        {
            stack.GetValueAtIndex(index).Picture.Destroy();
            stack.RemoveAt(index);
            Restack();
        }
    }

    public void Clear() => GetElementIdList().ForEach(RemoveElement);

    /// <summary>From the bottom of the stack to its top.</summary>
    public List<int> GetElementIdList() => [.. stack.Values.Select(element => element.Id)];

    private void Restack()
    {
        text.Enabled = IsEmpty;
        foreach (var element in stack.Values)
        {
            element.Picture.BringToFront();
        }
    }
}
