namespace Quorvane.Engine;

/// <summary>How a partly filled image is cut.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,

    /// <summary>From the right, as a bar reads in a right-to-left script.</summary>
    HorizontalFromRight,
}
