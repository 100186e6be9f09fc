namespace Quorvane.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> toggles = [];

    internal void Add(Toggle toggle) => toggles.Add(toggle);

    internal void TurnOffAllBut(Toggle chosen) => toggles.Find(toggle => toggle.IsOn && toggle != chosen)?.IsOn = false;
}
