namespace Quorvane.Plankwise;

/// <summary>Builds the asset keys of each kind of content.</summary>
public static class AssetUtility
{
    private const string Root = "Assets/GameMain";

    public static string GetTextureAsset(string name, string extension) => $"{Root}/Arts/Textures/Elements/{name}.{extension}";

    public static string GetDataTableAsset(string name, bool fromBytes) =>
        $"{Root}/DataTables/{name}.{BytesOr("txt", fromBytes)}";

    public static string GetConfigAsset(string name, bool fromBytes) => $"{Root}/Configs/{name}.{BytesOr("txt", fromBytes)}";

    public static string GetDictionaryAsset(string name, bool fromBytes) =>
        $"{Root}/Localization/{LanguageManager.DeviceLanguage}/Dictionaries/{name}.{BytesOr("xml", fromBytes)}";

    public static string GetFontAsset(string name) => $"{Root}/Fonts/{name}.ttf";

    public static string GetMusicAsset(string name) => $"{Root}/Audio/Music/{name}.mp3";

    public static string GetSoundAsset(string name) => $"{Root}/Audio/Sound/{name}.ogg";

    public static string GetUISoundAsset(string name) => $"{Root}/Audio/UISound/{name}.ogg";

    public static string GetMaterialAsset(string name) => $"{Root}/Materials/{name}.mat";

    public static string GetUIAsset(string name) => $"{Root}/Art/UI/{name}.png";

    public static string GetElementIconAsset(string name) => $"{Root}/Sprites/Elements/{name}.png";

    public static string GetEntityIconAsset(string name) => $"{Root}/Entities/{name}.png";

    public static string GetSceneAsset(string name) => $"{Root}/Scenes/{name}{Scenes.FileExtension}";

    public static string GetEntityAsset(string name) => $"{Root}/Entities/{name}{Template.FileExtension}";

    public static string GetUIFormAsset(string name) => $"{Root}/UI/UIForms/{name}{Template.FileExtension}";

    public static string GetUIItemAsset(string name) => $"{Root}/UI/UIItems/{name}{Template.FileExtension}";

    public static string GetTimelineAsset(string name) => $"{Root}/Art/TimeLines/{name}{Template.FileExtension}";

    public static string GetCommonUIAsset(string name) => $"{Root}/UI/Common/{name}{Template.FileExtension}";

    public static string GetElementAsset(string name) => $"Assets/Elements/{name}{Template.FileExtension}";

    private static string BytesOr(string textExtension, bool fromBytes) => fromBytes ? "bytes" : textExtension;
}
