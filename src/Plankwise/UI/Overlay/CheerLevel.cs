namespace Quorvane;

/// <summary>The grade of a cheer. Each is worth the number of lines that earns it.</summary>
public enum CheerLevel
{
    Nice = 2,
    Good = 3,
    Great = 4,
    Perfect = 5,
}
