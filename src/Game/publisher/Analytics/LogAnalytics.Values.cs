using System.Globalization;
using System.Text;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Publisher;

// The values several records share.
public static partial class LogAnalytics
{
    public static string GetLevelTag()
    {
        if (Var.IsEventPlayActive)
            return "event_" + Decimal(Sources.EventCurrentWave) + "_" + Decimal(Sources.EventCurrentLevelInWave);
        if (Boss is { IsActive: true } boss) return boss.GetLevelTag();
        return "classic_" + Decimal(Var.CurrentLevel);
    }

    public static int GlobalLevelIndex => Var.CurrentLevel + Var.TotalEventLevelsWon;

    /// <summary>Whole seconds of game clock since the level started (slow motion and pauses count as the clock does).</summary>
    public static int Score => (int)MathF.Floor(Engine.Core.Time.TimeSinceStart - S.GameStartTime);

    public static string DifficultyText(GlobalSettings.GameDifficulty difficulty)
    {
        if (Data.LevelState.Mode == GameMode.Cover) return Decimal(Sources.CoverDifficulty);
        return difficulty switch
        {
            GlobalSettings.GameDifficulty.Tutorial => "tutorial",
            GlobalSettings.GameDifficulty.Easy => "easy",
            GlobalSettings.GameDifficulty.Normal => "normal",
            GlobalSettings.GameDifficulty.Hard => "hard",
            _ => "unknown",
        };
    }

    public static float Speed => Var.IsEventPlayActive ? Var.EventGameDifficultyValue : Var.GameDifficultyValue;

    /// <summary>The selected weapon's name, or "try_" and the booster weapon's name while one is lent.</summary>
    public static string GunName => Gun(info => info.Name);

    /// <summary>The weapon's kind, e.g. Shotgun, or try_Laser for a laser booster weapon.</summary>
    public static string GunType => Gun(info => info.GunType.ToString());

    public static string LevelTypeText() =>
        Var.CurrentBonusLevel != "" ? "bonus" : LevelTypeText(Sources.LevelTypeOf(S.CurrentLevel));

    /// <summary>The reported name of a level type; boss-mode levels are reported as "unknown".</summary>
    public static string LevelTypeText(LevelType type) => type switch
    {
        LevelType.Simple => "regular",
        LevelType.Hostage => "hostage",
        LevelType.Boss => "boss",
        LevelType.Hard => "hard",
        LevelType.CoverMode => "cover",
        LevelType.DestroyBossMode => "destroy_boss",
        _ => "unknown",
    };

    public static string EnemySkin()
    {
        string custom = Data.PlayerPrefs.EnemyCustomSkin;
        if (!string.IsNullOrEmpty(custom) && custom != "default") return custom;
        if (!string.IsNullOrEmpty(GlobalSettings.BonusLevelTerroristSkin)) return GlobalSettings.BonusLevelTerroristSkin;
        string world = GlobalSettings.Worlds.TryGetWorldEnemySkin();
        if (!string.IsNullOrEmpty(world) && world != "default") return world;
        return RemoteConfigWrapper.DefaultEnemySkin;
    }

    /// <summary>"LevelStart" → "level_start": the first character lowered, each later capital becomes "_" and its lower case.</summary>
    public static string ToUnderscoreCase(string text)
    {
        if (string.IsNullOrEmpty(text)) return text ?? "";
        var sb = new StringBuilder(text.Length + 4);
        sb.Append(char.ToLowerInvariant(text[0]));
        for (int i = 1; i < text.Length; i++)
        {
            char c = text[i];
            if (char.IsUpper(c)) sb.Append('_').Append(char.ToLowerInvariant(c));
            else sb.Append(c);
        }
        return sb.ToString();
    }

    /// <summary>match_type, wave, id and difficulty_chunk: the running event level's, or the classic ones.</summary>
    private static (string MatchType, int Wave, string Id, string DifficultyChunk) EventFields(int? chunkNumber)
    {
        if (!Sources.IsActiveCurrentEvent) return ("classic", 0, "", "");
        return (Sources.EventType, Sources.EventCurrentWave, Sources.EventId,
            Sources.EventChunkDifficulty(chunkNumber));
    }

    private static int LevelNumberOfEvent => Var.IsEventPlayActive ? Sources.EventTotalLevelIndex : -1;

    private static string Gun(Func<WeaponCustomizationConfig.SkinInfo, string> part)
    {
        int booster = GlobalSettings.BoosterWeaponId;
        var info = GlobalSettings.GetWeaponSkinInfo(booster == -1 ? Var.WeaponSkinInfoId : booster);
        string value = info == null ? "" : part(info);
        return booster == -1 ? value : "try_" + value;
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
