using System.Security.Cryptography;

namespace Quorvane;

/// <summary>The values that belong to a build rather than to the game. The host registers them before launch.</summary>
public sealed partial record GameSettings
{
    public static GameSettings Current => App.Shared<GameSettings>();

    /// <summary>The key of the profile and the saved games. Files written under one key can't be read under another.</summary>
    public string DesKey { get; init; } = "MarshKettles.Hive.Plum@8364";

    /// <summary>The game's identifier in the app store.</summary>
    public string PackageName { get; init; } = "com.example.plankwise";

    /// <summary>
    /// Names the first setting that the game can't work with, and says why; none when it can work with them all.
    /// </summary>
    public string? FindFault() => DesKeyFault() ?? ServerFault();

    private string? DesKeyFault()
    {
        try
        {
            _ = new DesEncryption(DesKey);
            return null;
        }
        catch (CryptographicException refusal)
        {
            return $"DesKey can't be the key of the files. {refusal.Message}";
        }
    }
}
