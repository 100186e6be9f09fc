using System.Globalization;

namespace Quorvane.Plankwise;

/// <summary>
/// The client of the server's tournament endpoints. Callbacks run on a later frame, or never if the scene ends first. A new
/// request replaces the awaited one of its kind, except where the server pays or seats the player: that answer must be heard.
/// </summary>
public sealed class MyServerManager : MonoSingleton<MyServerManager>
{
    /// <summary>What an upload reports when the server doesn't know the entry.</summary>
    public const int NoRoom = -1;

    private const int UploadAttempts = 3;

    private readonly Dictionary<MyRequestType, Routine> dicRequest = [];

    /// <summary>A reward has been asked for, and the answer is not in yet.</summary>
    public bool IsClaiming =>
        IsAwaiting(MyRequestType.TournamentClaimReward) || IsAwaiting(MyRequestType.TournamentClaimAllReward);

    private static long PlayerId => UserData.Current.MemberId;

    public bool IsAwaiting(MyRequestType kind) => dicRequest.TryGetValue(kind, out var request) && request.IsRunning;

    public void GetTournamentConfig(Action<List<TournamentConfig>> successful, Action failed) =>
        Get(MyRequestType.GetTournamentConfig, NetworkConfig.GetTournamentConfigAddress, answer =>
        {
            if (!answer.Succeeded || !Deliver(Wire.ReadRoomKinds(answer.Text), successful, nameof(TournamentConfig)))
            {
                failed();
            }
        });

    /// <param name="successful">Is given the player's entries, or null when they could not be had.</param>
    public void GetTournamentHistory(Action<List<TournamentResult>?> successful) =>
        Get(MyRequestType.GetTournamentHistory, NetworkConfig.GetTournamentHistoryAddress(PlayerId), answer =>
            DeliverEntries(answer, history =>
            {
                RewardClaims.Recover(history ?? []);
                successful(history);
            }));

    /// <param name="successful">Is given the new entry's id, and the room's creation time.</param>
    public void TournamentJoinRoom(int roomType, Action<int, string> successful)
    {
        if (IsAwaiting(MyRequestType.TournamentJoinRoom))
        {
            return;
        }

        KeyValuePair<string, string>[] form = [Field("playerId", PlayerId), Field("type", roomType)];
        Post(MyRequestType.TournamentJoinRoom, NetworkConfig.TournamentJoinRoomAddress, form, OrNetworkError(answer =>
        {
            if (Wire.ReadNumber(answer.Text, "playerRoomId") is { } entry
                && Wire.ReadText(answer.Text, "createTime") is { } created)
            {
                successful(entry, created);
            }
        }));
    }

    /// <param name="roomId">The id of the player's entry.</param>
    /// <param name="successful">Is given the id of the entry's room, or <see cref="NoRoom"/>.</param>
    /// <param name="failed">Runs when every attempt has failed.</param>
    public void TournamentUploadScore(int score, int roomId, Action<int> successful, Action? failed = null)
    {
        KeyValuePair<string, string>[] form = [Field("playerRoomId", roomId), Field("score", score)];
        Attempt(1);

        // An unreadable answer doesn't show that the score has arrived, so it counts as a failure.
        void Attempt(int number) =>
            Post(MyRequestType.TournamentUploadScore, NetworkConfig.TournamentUploadScoreAddress, form, answer =>
            {
                var room = Wire.IsNoData(answer.Text) ? NoRoom : Wire.ReadNumber(answer.Text, "roomId");
                if (answer.Succeeded && room != null)
                {
                    successful(room.Value);
                }
                else if (number < UploadAttempts)
                {
                    Attempt(number + 1);
                }
                else
                {
                    failed?.Invoke();
                }
            });
    }

    /// <param name="roomId">The id of the player's entry.</param>
    /// <param name="failed">Is told whether the server refused; if not, it may have paid.</param>
    public void TournamentClaimReward(int roomId, Action successful, Action<bool>? failed = null)
    {
        if (!IsClaiming)
        {
            var address = NetworkConfig.TournamentClaimRewardAddress(roomId);
            Get(MyRequestType.TournamentClaimReward, address, OrNetworkError(_ => successful(), answer =>
                failed?.Invoke(answer.Status is >= 400 and < 500)));
        }
    }

    /// <param name="successful">Is given the room's entries, or null when the server has none.</param>
    public void TournamentGetRoomRank(int roomId, Action<List<TournamentResult>?> successful) =>
        Get(MyRequestType.TournamentGetRoomRank, NetworkConfig.TournamentGetRoomRankAddress(roomId), OrNetworkError(answer =>
            DeliverEntries(answer, successful)));

    /// <param name="successful">Is given the sum of the rewards, in diamonds.</param>
    /// <param name="failed">Runs when no sum came back, although the server may have paid.</param>
    public void TournamentClaimAllReward(Action<int> successful, Action? failed = null)
    {
        if (!IsClaiming)
        {
            var address = NetworkConfig.TournamentClaimAllRewardAddress(PlayerId);
            Get(MyRequestType.TournamentClaimAllReward, address, OrNetworkError(Judge, _ => failed?.Invoke()));
        }

        void Judge(WebRequest answer)
        {
            if (Wire.ReadNumber(answer.Text, "diamonds") is { } diamonds and >= 0)
            {
                successful(diamonds);
            }
            else
            {
                failed?.Invoke();
            }
        }
    }

    private static KeyValuePair<string, string> Field(string name, long value) =>
        new(name, value.ToString(CultureInfo.InvariantCulture));

    private static Action<WebRequest> OrNetworkError(Action<WebRequest> succeeded, Action<WebRequest>? failed = null) => answer =>
    {
        if (answer.Succeeded)
        {
            succeeded(answer);
        }
        else
        {
            DialogManager.Instance.ShowDialog(DialogName.NetWorkErrorDlg);
            failed?.Invoke(answer);
        }
    };

    private static void DeliverEntries(WebRequest answer, Action<List<TournamentResult>?> successful)
    {
        if (!answer.Succeeded || !Deliver(Wire.ReadEntries(answer.Text), successful, nameof(TournamentResult)))
        {
            successful(null);
        }
    }

    /// <returns>Whether there was a list, and the callback could use it.</returns>
    private static bool Deliver<T>(List<T>? list, Action<List<T>> successful, string what)
    {
        if (list == null)
        {
            return false;
        }

        try
        {
            successful(list);
        }
        catch (Exception error)
        {
            Log.Error(error);
            return false;
        }

        DebugUtils.Log(DebugType.NetWork, $"Get {what} success !");
        return true;
    }

    private void Get(MyRequestType kind, string address, Action<WebRequest> callback, bool mask = false) =>
        Send(kind, Wire.Get(address), callback, mask);

    private void Post(
        MyRequestType kind, string address, KeyValuePair<string, string>[] data, Action<WebRequest> callback,
        bool mask = false) =>
        Send(kind, new WebRequest(HttpMethod.Post, address) { Form = data }, callback, mask);

    private void Send(MyRequestType kind, WebRequest request, Action<WebRequest> callback, bool mask)
    {
        dicRequest.GetValueOrDefault(kind)?.Stop();
        dicRequest[kind] = StartRoutine(Exchange());

        IEnumerable<Wait> Exchange()
        {
            if (mask)
            {
                DialogManager.Instance.ShowDialog(DialogName.LoadingMaskDlg);
            }

            yield return request.Send();
            DialogManager.Instance.HideDialog(DialogName.LoadingMaskDlg);
            dicRequest.Remove(kind);
            if (!request.Succeeded)
            {
                DebugUtils.LogWarning(DebugType.NetWork, $"{kind} failed: {request.Error}");
            }

            callback(request);
        }
    }
}
