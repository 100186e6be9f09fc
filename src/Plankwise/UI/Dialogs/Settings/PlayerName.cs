using System.Buffers;

namespace Quorvane;

/// <summary>What a player may be called.</summary>
public static class PlayerName
{
    public const int MaxLength = 16;

    private const int ProposalDigits = 9;

    private static readonly SearchValues<char> Punctuation =
        SearchValues.Create("\\ !\"#$%&()*+,-./:;<=>?@[]^_`{|}~·×—―‘’“”•…、。《》！，：；？￥");

    /// <summary>Drops blanks, punctuation but for the apostrophe, and all beyond the basic plane, such as emoji.</summary>
    public static string Filter(string text) =>
        string.Concat(text.Where(character => !char.IsSurrogate(character) && !Punctuation.Contains(character)));

    public static string Propose() =>
        "User" + string.Concat(Enumerable.Range(0, ProposalDigits).Select(_ => (char)('0' + Chance.Range(0, 10))));
}
