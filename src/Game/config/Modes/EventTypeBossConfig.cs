namespace Chunkshot.Game.Config.Modes;

/// <summary>The looks of each boss of the boss event; an unknown boss gets the first entry's ("Configs/EventTypeBossConfig").</summary>
public sealed class EventTypeBossConfig
{
    public const string Path = "Configs/EventTypeBossConfig";

    public EventTypeBoss[] _types = [];

    /// <summary>The index of the first entry of the boss, 0 when none matches.</summary>
    public int GetIndexByBossId(string bossId)
    {
        int index = Array.FindIndex(_types, t => t != null && t._bossId == bossId);
        return index < 0 ? 0 : index;
    }

    public AssetLinkPath? GetSpritePopup(string bossId) => EntryOf(bossId)?.SpritePopup;
    public AssetLinkPath? GetSpriteWin(string bossId) => EntryOf(bossId)?.SpriteWin;
    public AssetLinkPath? GetSpriteLoose(string bossId) => EntryOf(bossId)?.SpriteLoose;
    public AssetLinkPath? GetSpriteBanner(string bossId) => EntryOf(bossId)?.SpriteBanner;
    public AssetLinkPath? GetSpriteHpBar(string bossId) => EntryOf(bossId)?.SpriteHpBar;
    public string GetSkinBoss(string bossId) => EntryOf(bossId)?.SkinBoss ?? "";
    public string GetTitle(string bossId) => EntryOf(bossId)?.Title ?? "";

    private EventTypeBoss? EntryOf(string bossId) => _types.Length == 0 ? null : _types[GetIndexByBossId(bossId)];

    public sealed class EventTypeBoss
    {
        public string _bossId = "";
        public AssetLinkPath SpritePopup = new();
        public AssetLinkPath SpriteWin = new();
        public AssetLinkPath SpriteLoose = new();
        public AssetLinkPath SpriteBanner = new();
        public AssetLinkPath SpriteHpBar = new();
        public string SkinBoss = "";
        public string Title = "";
    }
}
