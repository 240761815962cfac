using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Config;

/// <summary>
/// The only reader of the remote record: one typed property per remote key (in the partial files by
/// area), each read afresh from the current record on every call, so a newly applied configuration
/// reaches the game at once. Inside the editor a local copy may be chosen instead.
/// </summary>
public static partial class RemoteConfigWrapper
{
    public const string ConfigPath = "Configs/default_vexakit_configs";
    public const string UseLocalConfigKey = "use_local_config";

    private static RemoteConfigState S => GameContext.Current.State<RemoteConfigState>();

    /// <summary>
    /// Serves <see cref="RemoteConfig"/>: the source provided on the game context (the publisher facade's),
    /// else the local one.
    /// </summary>
    public static IGameConfigSource Source
    {
        get => GameContext.Current.Service<IGameConfigSource>() ?? S.LocalSource;
        set => GameContext.Current.Provide(value ?? throw new ArgumentNullException(nameof(value)));
    }

    /// <summary>A remote-settings file to use instead of remote_config.json in the data folder (--remote-config).</summary>
    public static string? OverrideFilePath { get => S.OverrideFilePath; set => S.OverrideFilePath = value; }

    /// <summary>Whether the game runs inside a development editor; a desktop build never does.</summary>
    public static bool RunsInEditor { get => S.RunsInEditor; set => S.RunsInEditor = value; }

    public static VexaKitGameConfig RemoteConfig => Source.GameConfig;

    /// <summary>The local copy from <see cref="ConfigPath"/>, built on first use.</summary>
    public static VexaKitGameConfig LocalConfig
    {
        get
        {
            if (S.LocalConfig == null)
            {
                Log.Info("Remote config wrapper init");
                Init();
            }
            return S.LocalConfig!;
        }
    }

    public static bool UseLocalConfig => KeyValueStore.GetInt(UseLocalConfigKey, 1) == 1;

    /// <summary>Builds the local copy; a missing or broken asset leaves the plain defaults, with an error.</summary>
    public static void Init()
    {
        var config = new VexaKitGameConfig();
        var asset = Assets.Load<TextAsset>(ConfigPath);
        if (asset == null) Log.Error($"Remote settings: no local copy at {ConfigPath}; using the built-in defaults");
        else GameConfigOverlay.Apply(config, asset.Text, ConfigPath);
        S.LocalConfig = config;
    }

    public static T GetConfig<T>(T localConfigValue, T vexakitValue) => ChooseLocal ? localConfigValue : vexakitValue;

    /// <summary>Chooses like <see cref="GetConfig{T}"/>, then follows an "outfile:" reference.</summary>
    public static string GetConfigWithOtherFile(string localConfigValue, string vexakitValue) =>
        OutfileReference.Resolve(GetConfig(localConfigValue, vexakitValue));

    public static int[]? StringToIntArray(string input) => RemoteListParser.StringToIntArray(input);

    public static float[]? StringToFloatArray(string input, float defaultValue) =>
        RemoteListParser.StringToFloatArray(input, defaultValue);

    /// <summary>The adaptive speed step for a win or loss streak: positive for wins, negative for losses.</summary>
    public static float GetDifficultyStep(bool isWin, bool isShield, int streak)
    {
        if (streak <= 0) return 0f;
        float[]? sequence = isWin ? VictoryStepSequence : isShield ? ShieldLoseStepSequence : LoseStepSequence;
        if (sequence == null || sequence.Length == 0) return 0f;
        float step = sequence[Math.Min(streak, sequence.Length) - 1];
        return isWin ? step : -step;
    }

    private static bool ChooseLocal => RunsInEditor && UseLocalConfig;

    private static TValue Read<TStored, TValue>(RemoteKey<TStored, TValue> key) where TStored : notnull =>
        key.Read(Active.Get(key));

    // A JSON setting reads both copies, as the choice between them is made on the stored texts.
    private static TValue ReadFile<TValue>(RemoteKey<string, TValue> key) =>
        key.Read(GetConfig(LocalConfig.Get(key), RemoteConfig.Get(key)));

    /// <summary>The record the properties read: the local copy in the editor when chosen, else the remote one.</summary>
    private static VexaKitGameConfig Active => ChooseLocal ? LocalConfig : RemoteConfig;
}
