namespace Quorvane;

/// <summary>The languages that the game has texts in.</summary>
public enum Language
{
    English,
    Arabic,
    French,
    German,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,
    Spanish,
    Turkish,
    ChineseSimplified,
    ChineseTraditional,
}
