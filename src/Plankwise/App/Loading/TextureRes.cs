namespace Quorvane;

/// <summary>Resource paths of sprites, and of folders of them.</summary>
public static class TextureRes
{
    public const string Diamond = "Textures/Diamonds/";
    public const string LOCK = "Textures/GameScene/fangkuai2";
    public const string ROCK = "Textures/GameScene/fangkuai3";
    public const string BOMB = "Textures/GameScene/bomb";
    public const string BLOCK = "Textures/GameScene/fangkuai1";
    public const string BIN_TEXTURE = "Textures/GameScene/ashcan_1";
    public const string UNDO_TEXTURE = "Textures/GameScene/undo_1";
    public const string NO_ADS_TEXTURE = "Textures/Elements2/noads";
    public const string BUTTON_ON = "Textures/Elements2/kaiguan_on";
    public const string BUTTON_OFF = "Textures/Elements2/kaiguan_off";
    public const string CHEER_WORD = "Textures/Elements2/";
}
