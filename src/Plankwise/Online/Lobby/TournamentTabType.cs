namespace Quorvane.Vesk.Core.UI;

/// <summary>The lobby's tabs.</summary>
public enum TournamentTabType
{
    None = 0,
    Match = 1,
    Result = 2,
}
