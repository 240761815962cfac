using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Core.PlayerData;

/// <summary>
/// The player's saved progress, currencies, items, offers, live-event state and settings. Every value
/// has its own key in the key-value store: reads go to the store each time and writes go to it at once
/// (the store reaches the disk at the end of the frame; while a classic chunk is fought, the event clock's mark and
/// finished lessons wait for the fight to stop). A key never written reads its default.
/// The members are grouped by area in the partial files beside this one.
/// </summary>
public static partial class Var
{
    public const int ChestKeysLimit = 3;

    /// <summary>The value of <see cref="EventStartType"/> until the first way into an event is stored.</summary>
    public static readonly string StartTypeNotSet = "not_set";

    public static readonly string TutorialKey = "CompleteTutorials";

    public static readonly string StageStructureKey = "StageStructure";

    /// <summary>True while a live-event level is played; not saved.</summary>
    public static bool IsEventPlayActive { get => S.IsEventPlayActive; set => S.IsEventPlayActive = value; }

    public static string NoEventRunningId => "NO_EVENT_RUNNING";

    private static VarState S => GameContext.Current.State<VarState>();

    private static IPlayerDataDefaults Defaults => GameContext.Current.Require<IPlayerDataDefaults>();

    private static int GetInt(string key, int defaultValue) => KeyValueStore.GetInt(key, defaultValue);

    private static void SetInt(string key, int value) => KeyValueStore.SetInt(key, value);

    private static float GetFloat(string key, float defaultValue) => KeyValueStore.GetFloat(key, defaultValue);

    private static void SetFloat(string key, float value) => KeyValueStore.SetFloat(key, value);

    private static string GetString(string key, string defaultValue) => KeyValueStore.GetString(key, defaultValue);

    private static void SetString(string key, string value) => KeyValueStore.SetString(key, value);

    private static bool GetBool(string key, BoolRule rule, bool defaultValue = false) =>
        StoredValues.GetBool(key, rule, defaultValue);

    private static void SetBool(string key, bool value) => StoredValues.SetBool(key, value);
}
