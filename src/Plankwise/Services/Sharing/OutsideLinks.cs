namespace Quorvane;

/// <summary>Hands the player to the system's opener, and tells them so when nothing on the system can open the address.</summary>
public static class OutsideLinks
{
    /// <returns>Whether the system took it. If not, the player has read why, and the game is as it was.</returns>
    public static bool Open(string url)
    {
        if (App.Current.OpenLink(url))
        {
            return true;
        }

        TipsDlg.Say("#link_unopened");
        return false;
    }

    /// <summary>
    /// Marks the way out as the game's own, so that no ad greets the player's return, and takes the mark back if nothing
    /// opened.
    /// </summary>
    /// <param name="toRate">The player's return closes the rate prompt.</param>
    /// <param name="open">Opens the address, and returns whether the system took it.</param>
    public static bool Leave(bool toRate, Func<bool> open)
    {
        var before = (GlobalVariables.ResumeFromDesktop, GlobalVariables.SwitchOutRate);
        GlobalVariables.ResumeFromDesktop = false;
        GlobalVariables.SwitchOutRate |= toRate;
        if (open())
        {
            return true;
        }

        (GlobalVariables.ResumeFromDesktop, GlobalVariables.SwitchOutRate) = before;
        return false;
    }
}
