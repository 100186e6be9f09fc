namespace Quorvane.Engine;

/// <summary>A button that is on or off. A click flips it, but in a <see cref="ToggleGroup"/> only ever turns it on.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public Toggle(bool isOn = false, ToggleGroup? group = null)
    {
        Group = group;
        group?.Add(this);
        IsOn = isOn;
        Clicked += () => IsOn = Group != null || !IsOn;
    }

    /// <summary>Raised by a click and by code alike. In a group, the toggle that turns off is heard first.</summary>
    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; }

    /// <summary>An object that is active only while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        init
        {
            field = value;
            value?.Active = isOn;
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
            {
                return;
            }

            isOn = value;
            Mark?.Active = value;
            if (value)
            {
                Group?.TurnOffAllBut(this);
            }

            Changed?.Invoke(value);
        }
    }
}
