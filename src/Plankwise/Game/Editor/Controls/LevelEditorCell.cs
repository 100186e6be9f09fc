namespace Quorvane;

/// <summary>
/// One square of the editor's grid, and the stack of elements on it: one at most to a layer. It looks as the level will play
/// it: whatever fills the cell stands on a wooden block, unless something on it hides the block.
/// </summary>
public sealed class LevelEditorCell(Button button, Label text, SceneObject block) : Behaviour
{
    private const float ElementSide = 50;

    /// <summary>By layer, from the bottom up.</summary>
    private readonly SortedList<int, (DRElement Element, SceneObject Picture)> stack = [];

    public bool IsEmpty => stack.Count == 0;

    /// <summary>Dresses an object that has been placed and sized.</summary>
    public static LevelEditorCell Build(SceneObject place)
    {
        var button = place.Add(new Button { Background = place.Add(new Image(Art.EmptyCell)) });
        place.Add(new ButtonUtilities { HasCustomCallback = true });

        // The grid is scaled up, by a quarter at least.
        var text = place.Child("Text").Stretched().Add(new Label { FontSize = 18, MinFontSize = 18, Weight = FontWeight.Bold });
        text.Color = Palette.Oak.Faded(0.22f);

        // Beneath every element, for a cell that holds no block of its own.
        var block = place.Child("Base").Sized(ElementSide).Hidden();
        block.Picture(Art.Block);
        return place.Add(new LevelEditorCell(button, text, block));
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
            RemoveElement(present.Element.Id);
            if (present.Element.Id == element.Id)
            {
                return;
            }
        }

        var picture = Owner.Child($"{Typed.Text(element.Layer)}_{Typed.Text(element.Id)}").Sized(ElementSide);
        LevelManager.Instance.FetchSprite(element.Sprite, sprite => picture.Picture(sprite));
        stack.Add(element.Layer, (element, picture));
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
    public List<int> GetElementIdList() => [.. stack.Values.Select(entry => entry.Element.Id)];

    private void Restack()
    {
        text.Enabled = IsEmpty;
        var isFilled = stack.Values.Any(entry => LevelManager.KindOf(entry.Element) != null);
        var isBaseHidden = stack.Values.Any(entry => entry.Element.IsHidingBase);
        var hasBlock = false;
        foreach (var (element, picture) in stack.Values)
        {
            if (LevelManager.KindOf(element) == ElementName.Block)
            {
                picture.Active = !isBaseHidden;
                hasBlock = true;
            }

            picture.BringToFront();
        }

        block.Active = isFilled && !isBaseHidden && !hasBlock;
    }
}
