namespace Quorvane.Vesk.Core;

/// <summary>Owns the player's profile. The copy in memory is authoritative; only <see cref="Save"/> writes it out.</summary>
public sealed partial class UserDataManager : Singleton<UserDataManager>
{
    private const int GroupCount = 4;

    private readonly string dataFilePath = App.Current.Host.DataDirectory + GlobalConstants.UserDataSaveFile;
    private UserData? loaded;

    /// <summary>The profile file could not be read, and must be moved before anything is written in its place.</summary>
    private bool fileIsUnreadable;

    public UserDataManager() =>
        MessageSystemManager.Instance.AddListener(EventMessageType.TaInitFinishEvent, _ => TaUserPropertyUpdate());

    public bool IsLoaded => loaded != null;

    public UserData userData => loaded ?? throw new InvalidOperationException("The profile has not been loaded yet.");

    public void InitDesEncrypt(string key) => FileIOHelper.Instance.InitDesEnc(key);

    /// <summary>Reads the profile, or starts a new one when there is none that can be read.</summary>
    public void Load()
    {
        LogManager.Debug(LogTags.IO, "User data file path: {0}", dataFilePath);
        var stored = ReadStored();
        var isNewUser = stored == null;
        GlobalVariables.FirstEnter = isNewUser;
        if (stored == null)
        {
            Init();
        }
        else
        {
            loaded = stored;
            FixUserData();
            TaUserPropertyUpdate();
        }

        SetGroup(isNewUser);
        RankNetwork.Instance.UpdateUserDatax();
    }

    /// <summary>Does nothing before the profile is loaded, so that an early quit can't touch the file.</summary>
    public void Save()
    {
        if (loaded != null && (!fileIsUnreadable || SetUnreadableFileAside()))
        {
            FileIOHelper.Instance.SaveFile(dataFilePath, loaded);
        }
    }

    public UserData GetService() => userData;

    /// <summary>Draws the player's group, once and for good.</summary>
    public void SetGroup(bool isNewUser)
    {
        if (!userData.IsGrouped)
        {
            userData.Group = isNewUser ? Chance.Range(0, GroupCount) : NoGroup;
            userData.IsGrouped = true;
        }
    }

    /// <summary>The asset key of an avatar: the player's own for a negative id, the first for an unknown one.</summary>
    public string GetHeadIcon(int headId = -1)
    {
        var heads = GameEntry.DataTable.Get<DRUserHead>();
        return (heads.Find(headId < 0 ? userData.HeadId : headId) ?? heads.Find(DRUserHead.FallbackId)!).Icon;
    }

    /// <summary>Tells the analytics service about the player, if it has started.</summary>
    public void TaUserPropertyUpdate() => ThinkingAnalyticsManager.TriggerUserPropertyUpdate(new EventProperties
    {
        ["country"] = userData.Country,
        ["level"] = userData.Level,
        ["money_spend"] = userData.MoneySpend,
        ["watch_ad"] = userData.WatchAd,
        ["watch_interstitial"] = userData.WatchInterstitial,
        ["watch_video"] = userData.WatchVideo,
        ["last_version"] = userData.LastVersion,
        ["now_version"] = userData.NowVersion,
        ["first_download_version"] = userData.FirstDownloadVersion,
        ["group"] = userData.Group,
        ["coin"] = userData.Coin,
    });

    private UserData? ReadStored()
    {
        var exists = App.Current.Host.Files.Exists(dataFilePath);
        LogManager.Debug("DataStorage", exists ? "User Data Exists" : "User Data Not Exists");
        fileIsUnreadable = false;
        try
        {
            return exists ? FileIOHelper.Instance.ReadFile<UserData>(dataFilePath) : null;
        }
        catch (IOException failure)
        {
            Log.Warning("The profile cannot be read: " + failure.Message);
            fileIsUnreadable = true;
            return null;
        }
    }

    private bool SetUnreadableFileAside()
    {
        try
        {
            var keptAs = App.Current.Host.Files.SetAside(dataFilePath);
            fileIsUnreadable = false;
            Notices.Show("#storage_profile_set_aside", Path.GetFileName(keptAs));
        }
        catch (IOException failure)
        {
            FileIOHelper.Instance.ReportFailedSave(dataFilePath, failure);
        }

        return !fileIsUnreadable;
    }
}
