/*
 * Reports a failed asset load through two factories, since the constructor is private. IsMissing
 * tells an absent file from a damaged one, which also keeps its cause.
 */
namespace Quorvane.Engine;

/// <summary>An asset is missing or damaged. The message names its file.</summary>
public sealed class AssetException : Exception
{
    private AssetException(string file, string message, Exception? cause)
        : base(message, cause) => File = file;

    public string File { get; }

    public bool IsMissing { get; private init; }

    public static AssetException Missing(string file) => new(file, $"{file} is missing.", cause: null) { IsMissing = true };

    public static AssetException Damaged(string file, Exception cause) => new(file, $"{file} is damaged. {cause.Message}", cause);
}
