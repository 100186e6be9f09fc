namespace Quorvane;

/// <summary>The sorting orders of the UI's canvases; a higher one is drawn above a lower.</summary>
public static class CanvasLayer
{
    public const int SceneUI = UIConfig.BaseUISortingOrder;
    public const int Tutorial = 2;
    public const int TopCanvas = 500;
    public const int Dialog = UIConfig.DialogSortingOrder;
}
