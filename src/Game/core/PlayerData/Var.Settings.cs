using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Core.PlayerData;

// Settings, the reported world, the performance tier and debug switches.
public static partial class Var
{
    public static bool SoundEnabled { get => GetBool("soundEnabled", BoolRule.One, true); set => SetBool("soundEnabled", value); }
    public static bool MusicEnabled { get => GetBool("musicEnabled", BoolRule.One, true); set => SetBool("musicEnabled", value); }
    public static bool HapticEnabled { get => GetBool("hapticEnabled", BoolRule.One, true); set => SetBool("hapticEnabled", value); }

    /// <summary>Defaults to the remote setting, an int that means on only when it is 1.</summary>
    public static bool BloodEnabled
    {
        get => StoredValues.ReadBool(GetInt("bloodEnabled", Defaults.BloodSetting), BoolRule.One);
        set => SetBool("bloodEnabled", value);
    }

    /// <summary>Reports the change of world (new id, previously stored id) before storing the new id.</summary>
    public static string CurrentWorld
    {
        set
        {
            string previous = GetString("CurrentWorld", Defaults.World);
            GameContext.Current.Service<ICoreAnalytics>()?.WorldChanged(value, previous);
            SetString("CurrentWorld", value);
        }
    }

    public static int PerformanceConfig { get => GetInt("PerformanceConfig", -1); set => SetInt("PerformanceConfig", value); }
    public static int PerformanceCheckCounter { get => GetInt("PerformanceCheckCounter", 0); set => SetInt("PerformanceCheckCounter", value); }
    public static int PerformanceCheckVersion { get => GetInt("PerformanceCheckVersion", 0); set => SetInt("PerformanceCheckVersion", value); }
    public static bool PerformanceLockLow { get => GetBool("PerformanceLockLow", BoolRule.One); set => SetBool("PerformanceLockLow", value); }
    public static int TargetFps { get => GetInt("TargetFps", 30); set => SetInt("TargetFps", value); }

    /// <summary>The language override; nothing stored reads as 42, the SDK's "unknown" language (no override).</summary>
    public static int DebugLanguage
    {
        get
        {
            int stored = GetInt("DebugLanguage", -1);
            return stored == -1 ? 42 : stored;
        }
        set => SetInt("DebugLanguage", value);
    }

    public static bool DebugKillCamera { get => GetBool("DebugKillCamera", BoolRule.One, true); set => SetBool("DebugKillCamera", value); }
}
