namespace Quorvane;

/// <summary>The platform's way of passing a plain text on to someone.</summary>
public interface IShareSheet
{
    void Share(string title, string text);
}
