/*
 * Shows one kind of tournament room and lets the player enter it. The lobby's list builds rows
 * through Layout and fills them through Refresh, which also keeps the room kind in config. The
 * start button reads config when it is pressed, so a reused row joins the kind it shows at that
 * moment.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>A room kind in the lobby, with the button that pays its fee and starts a game.</summary>
public sealed class TournamentMatchItem : Behaviour
{
    /// <summary>
    /// The list is told this height for its rows of this kind, and Layout sizes the card by it, so
    /// both follow a change here.
    /// </summary>
    public const float Height = 152;

    private readonly Image emblem;
    private readonly Label gameName;
    private readonly Label prizePool;
    private readonly Label member;
    private readonly Label time;
    private readonly Label playCaption;
    private readonly Label registrationFee;
    /// <summary>
    /// An empty kind stands here until the first Refresh, so the field is never null.
    /// </summary>
    private TournamentConfig config = new();

    private TournamentMatchItem(SceneObject row)
    {
        emblem = row.FromLeft("Emblem", 12, 4, 124, 124).Picture(null);
        gameName = row.FromLeft("Name", 146, 44, 300, 46).Text("", 36, TextAlign.Left);
        var prize = row.FromLeft("Prize", 144, -18, 176, 72).Inset();
        prize.FromLeft("Cup", 6, 0, 52, 52).Picture(Art.Icon("trophy"));
        prize.FromRight("Diamond", 8, 0, 32, 32).Picture(Art.Diamond);
        // The margins leave room for the cup and the diamond: 176 - 56 - 40 gives the number a
        // width of 80.
        prizePool = prize.Child("Pool").Stretched(left: 56, right: 40).Text("", 30);
        member = row.FromLeft("Players", 332, 0, 120, 34).Fact(Art.Icon("people"), 26, Palette.FaintInk);
        time = row.FromLeft("Seconds", 332, -36, 126, 34).Fact(Art.Icon("clock"), 26, Palette.FaintInk);

        var start = row.FromRight("Join", 16, 0, 184, 116).ArtButton(Art.Button(ButtonColor.Green));
        var edge = Palette.EdgeOf(ButtonColor.Green);
        playCaption = start.Face!.Child("Caption").At(0, 26).Sized(156, 44).Caption("", 30, outline: edge);
        start.Face!.Child("Diamond").At(-40, -16).Sized(38).Picture(Art.Diamond);
        registrationFee = start.Face!.Child("Fee").At(22, -16).Sized(84, 42).Caption("", 30, outline: edge);
        // Attached once, in the constructor; attaching it in Refresh would add a further call with
        // each reuse of the row.
        start.Clicked += OnClickStartBtn;
    }

    public static SceneObject Layout()
    {
        var row = new SceneObject("MatchItem").Sized(TournamentView.RowWidth, Height).Card();
        return row.Add(new TournamentMatchItem(row)).Owner;
    }

    /// <summary>
    /// Sets everything that depends on the kind, since the row may have shown another before. The
    /// caption is looked up here as well, so it follows the language at each refresh.
    /// </summary>
    public void Refresh(TournamentConfig kind)
    {
        config = kind;
        emblem.Sprite = OnlineKit.Emblem(kind.Type);
        gameName.Text = LanguageManager.GetString(TournamentManager.GetNameBuyType(kind.Type));
        playCaption.Text = LanguageManager.GetString("#play");
        prizePool.SetNumber(kind.PrizePool);
        member.SetNumber(kind.PlayerNum);
        time.Text = LanguageManager.Format("#tournament_seconds", kind.Time);
        registrationFee.SetNumber(kind.RegistrationFee);
    }

    public void OnClickStartBtn()
    {
        // The order of the checks decides what the player sees: one who lacks both the diamonds
        // and a name gets the shop first. Either dialog ends the press without joining, so the
        // player has to press again afterwards.
        if (!UserDataManager.Instance.IsEnoughDiamond(config.RegistrationFee))
        {
            DialogManager.Instance.ShowDialog(DialogName.ShopDlg, ShopTabType.Diamond);
        }
        else if (string.IsNullOrEmpty(UserData.Current.Name))
        {
            DialogManager.Instance.ShowDialog(DialogName.SetUserInfoDlg);
        }
        else
        {
            TournamentManager.Instance.Join(config);
        }
    }
}
