namespace Quorvane;

/// <summary>Resource paths of the board's and the UI's templates.</summary>
public static class PrefabRes
{
    public const string CELL_BG = "Prefabs/Game/CellBg";
    public const string SHAPE = "Prefabs/Game/Shape";
    public const string BLOCK = "Prefabs/Game/Block";
    public const string BLOCK_SHADOW = "Prefabs/Game/BlockShadow";
    public const string LOCK = "Prefabs/Game/Lock";
    public const string ROCK = "Prefabs/Game/Rock";
    public const string BOMB = "Prefabs/Game/Bomb";
    public const string OVERLAY = "Prefabs/Game/OverlayElement";
    public const string MATCH_SCORE = "Prefabs/Game/MatchScore";
    public const string COMBO = "Prefabs/Game/Combo";
    public const string EXPLOSION = "Prefabs/Effects/Explosion";
    public const string OBSTACLE_ICON = "Prefabs/UI/Widgets/ObstacleIcon";
    public const string BLOCK_MATCH = "Prefabs/Effects/BlockMatch";
    public const string OBSTACLE_DESTROY = "Prefabs/Particles/ObstacleDestroy";
    public const string SHOP_ITEM = "Prefabs/UI/Widgets/ShopItem";
    public const string GAME_PLAY_TUTORIAL = "Prefabs/UI/GamePlayTutorial";
    public const string ITEM_TUTORIAL = "Prefabs/UI/ItemTutorial";
    public const string OBSTACLE_TUTORIAL = "Prefabs/UI/ObstacleTutorial";

    public const string MAIN_SCENE_UI = "Prefabs/UI/MainSceneUI";
    public const string GAME_SCENE_UI = "Prefabs/UI/GameSceneUI";
    public const string TOP_CANVAS = "Prefabs/UI/TopCanvas";

    /// <summary>A dialog's template is this followed by its name.</summary>
    public const string DIALOG_FOLDER = "Prefabs/UI/Dialogs/";
    public const string DIALOGS = DIALOG_FOLDER + "Dialogs";
}
