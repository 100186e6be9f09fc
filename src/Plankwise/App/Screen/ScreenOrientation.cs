namespace Quorvane;

/// <summary>Which way up a screen is held.</summary>
public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
    LandscapeRight,
}
