namespace Quorvane;

/// <summary>
/// Keeps the player's record on the competition server up to date, and holds the leaderboards last received. Being offline is
/// ordinary, so a failed request is only a warning in the log.
/// </summary>
public sealed partial class RankNetwork : MonoSingleton<RankNetwork>
{
    /// <summary>The code for an unknown region.</summary>
    private const string NoRegion = "ZZ";

    /// <summary>A new player appears with one of the first avatars.</summary>
    private const int StartingHeads = 2;

    private readonly Dictionary<RankType, List<MembersData>> boards = [];
    private bool isUpdating;

    /// <summary>The bus message that tells of a leaderboard's arrival. The messages are in the boards' order.</summary>
    public static EventMessageType RefreshMessageOf(RankType type) => EventMessageType.RefreshLevelLocalRank + (int)type;

    public static string GetCountryCodeFromSystem() =>
        App.Current.Host.Device.Region is { Length: > 0 } region ? region : NoRegion;

    public static string GetRandomName(string[] names) => Chance.Pick(names);

    /// <returns>Null until the board's first answer.</returns>
    public List<MembersData>? ListOf(RankType type) => boards.GetValueOrDefault(type);

    public void UpdateUserDatax(Action? successful = null, Action? fail = null) => StartRoutine(UpdateUserData(successful, fail));

    /// <summary>Registers the player or updates their record, and then asks for all the leaderboards.</summary>
    public IEnumerable<Wait> UpdateUserData(Action? successful = null, Action? fail = null)
    {
        // Two at once could register the player twice, or leave the older record standing.
        while (isUpdating)
        {
            yield return Wait.NextFrame;
        }

        var sent = DescribePlayer();
        var request = ComposeUpdate(sent);
        isUpdating = true;
        yield return request.Send();
        isUpdating = false;

        Log.Info(FormattableString.Invariant($"Status Code: {request.Status}"));
        Log.Info("reqest:" + request.Text);
        if (request.Succeeded && Wire.ReadPlayer(request.Text) is { Id: > 0 } answer)
        {
            Adopt(answer, sent);
            successful?.Invoke();
        }
        else
        {
            Log.Warning(request.Error ?? "The answer is not a player.");
            fail?.Invoke();
        }

        foreach (var type in Enum.GetValues<RankType>())
        {
            RequestRank(type);
        }
    }

    public Routine RequestRank(RankType type, Action? successful = null, Action? fail = null) =>
        StartRoutine(GetRank(type, successful, fail));

    public IEnumerable<Wait> GetRank(RankType type, Action? successful = null, Action? fail = null)
    {
        if (UserData.Current.MemberId == 0)
        {
            Log.Info(" no member id");
            fail?.Invoke();
            yield break;
        }

        var request = Wire.Get(NetworkConfig.RankPlayerAddress(type, GetCountryCodeFromSystem()));
        yield return request.Send();
        if (!request.Succeeded)
        {
            Log.Warning("Post request failed: " + request.Error);
            fail?.Invoke();
            yield break;
        }

        Log.Info("Post request successful!");
        Log.Info("Response: " + request.Text);
        if (Wire.ReadLeaderboard(request.Text) is not { } members)
        {
            Log.Warning($"The answer for {type} is not a leaderboard.");
            yield break;
        }

        boards[type] = members;
        MessageSystemManager.Instance.SendMessage(RefreshMessageOf(type), true);
        successful?.Invoke();
    }

    protected override void Init() => Owner.KeepAcrossScenes();

    private static MembersData DescribePlayer()
    {
        var profile = UserData.Current;
        return new MembersData
        {
            Id = profile.MemberId,
            HeadId = profile.MemberId == 0 ? Chance.Range(1, StartingHeads + 1) : profile.HeadId,
            Name = profile.Name ?? "",
            Level = profile.Level,
            Score = profile.HighBasicScore,
            Diamond = profile.Diamond,
            Country = GetCountryCodeFromSystem(),
        };
    }

    private static WebRequest ComposeUpdate(MembersData player)
    {
        var isRegistered = player.Id != 0;
        DebugUtils.Log(DebugType.Team, isRegistered ? " 之前已注册成功，仅更新自己的数据" : " 新玩家，开始注册");
        var address = isRegistered ? NetworkConfig.UpdatePlayerAddress(player.Id) : NetworkConfig.CreatePlayerAddress;
        return new WebRequest(isRegistered ? HttpMethod.Put : HttpMethod.Post, address) { Json = Wire.Write(player) };
    }

    private static void Adopt(MembersData answer, MembersData sent)
    {
        var profile = UserData.Current;

        // A name chosen while the request was under way is newer than the server's.
        if ((profile.Name ?? "") == sent.Name)
        {
            profile.Name = answer.Name;
        }

        if (profile.MemberId != answer.Id)
        {
            profile.MemberId = answer.Id;
            UserDataManager.Instance.Save();
        }
    }
}
