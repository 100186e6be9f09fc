namespace Quorvane;

/// <summary>Where the screens and dialogs are drawn.</summary>
public static class UIConfig
{
    public const SortingLayer SORTING_LAYER_UI = SortingLayer.UI;
    public const int BaseUISortingOrder = 0;
    public const int DialogSortingOrder = 1000;
}
