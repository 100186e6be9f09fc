namespace Quorvane.Engine;

/// <summary>Small values that outlast the run. A key holds one value; asked for as another type, it gives the fallback.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceStore Store => App.Shared<PreferenceStore>();

    public static bool HasKey(string key) => Store[key] != null;

    public static int GetInt(string key, int fallback = 0) => Store[key]?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key]?.Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store[key]?.String ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, new(Int: value));

    public static void SetFloat(string key, float value) => Store.Set(key, new(Float: value));

    public static void SetString(string key, string value) => Store.Set(key, new(String: value));

    /// <summary>The path where a damaged file was kept when the values were read, once: after that, none.</summary>
    public static string? TakeSetAside()
    {
        var keptAs = Store.SetAsideAs;
        Store.SetAsideAs = null;
        return keptAs;
    }

    /// <summary>Writes any changes now. A pause and quitting do the same.</summary>
    public static void Save() => App.Find<PreferenceStore>()?.Save();
}
