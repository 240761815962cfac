/*
 * Keeps no values of its own: every getter reads the inherited store and every setter writes to
 * it, under a key made of the shared prefix and the property's name. Values are passed on
 * unchecked, so ranges are the caller's to keep.
 */
namespace Chunkshot.Game.Core.PlayerData;

/// <summary>The boss live event's current period.</summary>
public sealed class BossEventPlayerPreferences : PreferenceStore
{
    /// <summary>
    /// Part of each saved key, as in "BossEventPlayerPreferences.StartLevelIndex"; changing it
    /// would leave values saved under the old keys unread.
    /// </summary>
    private const string Prefix = "BossEventPlayerPreferences.";

    public int StartLevelIndex { get => GetInt(Prefix + "StartLevelIndex"); set => SetInt(Prefix + "StartLevelIndex", value); }
    public int StartCountWinLevels { get => GetInt(Prefix + "StartCountWinLevels"); set => SetInt(Prefix + "StartCountWinLevels", value); }

    /// <summary>
    /// Separate from StartCountWinLevels: the keys differ only by "Event", and writing one leaves
    /// the other alone.
    /// </summary>
    public int StartCountEventWinLevels
    {
        get => GetInt(Prefix + "StartCountEventWinLevels");
        set => SetInt(Prefix + "StartCountEventWinLevels", value);
    }

    /// <summary>Fill fraction (0..1) of the progress bar last shown in the menu.</summary>
    public float LastMenuProgress { get => GetFloat(Prefix + "LastMenuProgress"); set => SetFloat(Prefix + "LastMenuProgress", value); }

    public int ChestSequenceIndex { get => GetInt(Prefix + "ChestSequenceIndex"); set => SetInt(Prefix + "ChestSequenceIndex", value); }
    /// <summary>
    /// These three flags are stored independently, so setting one never changes another.
    /// </summary>
    public bool IsOfferShown { get => GetBool(Prefix + "IsOfferShown"); set => SetBool(Prefix + "IsOfferShown", value); }
    public bool IsCompleted { get => GetBool(Prefix + "IsCompleted"); set => SetBool(Prefix + "IsCompleted", value); }
    public bool IsAttacked { get => GetBool(Prefix + "IsAttacked"); set => SetBool(Prefix + "IsAttacked", value); }

    /// <summary>The last boss-event state as its number (Disabled 0, InProgress 1, Ready 2, LastChance 3).</summary>
    public int LastStatus { get => GetInt(Prefix + "LastStatus"); set => SetInt(Prefix + "LastStatus", value); }
}
