namespace Quorvane;

/// <summary>One shape of a catalogue. The field names are those of the catalogue files and of saved games.</summary>
[Serializable]
public sealed class ShapeInfo
{
    public int id;
    public int rows;
    public int cols;

    /// <summary>How often it is drawn, relative to the others; never, at 0 or less.</summary>
    public int weight;

    /// <summary>The bounding box from the top row down, left to right: 1 is a block, anything else is empty.</summary>
    public int[] grid = [];

    /// <summary>Every square of the bounding box is a block.</summary>
    public bool isRect;
}
