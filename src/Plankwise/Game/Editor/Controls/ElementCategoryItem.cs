namespace Quorvane.Plankwise;

/// <summary>A tab for one category of elements, for a palette that shows them a category at a time.</summary>
public sealed class ElementCategoryItem(KitButton button) : Behaviour
{
    private int id;
    private Action<int>? callback;

    public void Init(int categoryId, string name, Action<int> chosen)
    {
        (id, callback) = (categoryId, chosen);
        button.Label?.Text = name;
    }

    protected override void OnFirstFrame() => button.Clicked += () => callback?.Invoke(id);
}
