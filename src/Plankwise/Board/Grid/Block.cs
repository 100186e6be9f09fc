namespace Quorvane;

/// <summary>Lets a sprite on the board turn grey when the game is over.</summary>
public sealed class Block(Image image) : Behaviour
{
    private bool isGray;

    public void SetBlockGray(bool gray)
    {
        isGray = gray;
        UpdateGrayScale(image.Greyness);
    }

    /// <param name="value">From 0, full colour, to 1, all grey.</param>
    public void UpdateGrayScale(float value) => image.Greyness = isGray ? value : 0;
}
