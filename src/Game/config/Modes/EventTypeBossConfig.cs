/*
 * Maps a boss id to that boss's pictures, skin and title. The getters all go through EntryOf,
 * which takes its index from GetIndexByBossId and so falls back to the first entry for an unknown
 * id. Only an empty table or a null entry leaves them without data, and then they give null or an
 * empty string.
 */
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Modes;

/// <summary>The looks of each boss of the boss event; an unknown boss gets the first entry's ("Configs/EventTypeBossConfig").</summary>
public sealed class EventTypeBossConfig
{
    public const string Path = "Configs/EventTypeBossConfig";

    public EventTypeBoss[] _types = [];

    /// <summary>The index of the first entry of the boss, 0 when none matches.</summary>
    public int GetIndexByBossId(string bossId)
    {
        // Null entries are skipped, and the id must match exactly, including case.
        int index = Array.FindIndex(_types, t => t != null && t._bossId == bossId);
        // FindIndex gives -1 for no match, which becomes 0. The result is therefore 0 for an empty
        // table too, where it is not a valid index.
        return index < 0 ? 0 : index;
    }

    public Texture? GetSpritePopup(string bossId) => EntryOf(bossId)?.SpritePopup.Load();
    public Texture? GetSpriteWin(string bossId) => EntryOf(bossId)?.SpriteWin.Load();
    public Texture? GetSpriteLoose(string bossId) => EntryOf(bossId)?.SpriteLoose.Load();
    public Texture? GetSpriteBanner(string bossId) => EntryOf(bossId)?.SpriteBanner.Load();
    public Texture? GetSpriteHpBar(string bossId) => EntryOf(bossId)?.SpriteHpBar.Load();
    public string GetSkinBoss(string bossId) => EntryOf(bossId)?.SkinBoss ?? "";
    public string GetTitle(string bossId) => EntryOf(bossId)?.Title ?? "";

    /// <summary>
    /// The length is checked first because index 0 would throw on an empty table.
    /// </summary>
    private EventTypeBoss? EntryOf(string bossId) => _types.Length == 0 ? null : _types[GetIndexByBossId(bossId)];

    public sealed class EventTypeBoss
    {
        public string _bossId = "";
        public TextureLink SpritePopup = new();
        public TextureLink SpriteWin = new();
        public TextureLink SpriteLoose = new();
        public TextureLink SpriteBanner = new();
        public TextureLink SpriteHpBar = new();
        public string SkinBoss = "";
        public string Title = "";
    }
}
