namespace Quorvane;

/// <summary>The manager of the game scene.</summary>
public sealed class GameSceneManager : BaseSceneManager
{
    [Template("Scenes/" + SceneName.Game)]
    private static SceneObject Layout() => new SceneObject(SceneName.Game).Add(new GameSceneManager()).Owner;
}
