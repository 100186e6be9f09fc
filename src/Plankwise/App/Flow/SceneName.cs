/*
 * Names the scenes as constants, which also serve in template paths like Main's.
 */
namespace Quorvane;

/// <summary>The game's scenes.</summary>
public static class SceneName
{
    public const string Loading = "LoadingScene";
    public const string Main = "MainScene";
    public const string Game = "GameScene";
    public const string LevelEditor = "LevelEditor";
}
