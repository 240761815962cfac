namespace Chunkshot.Game.Core.PlayerData;

// The level plan of the current stage and its bonus level.
public static partial class Var
{
    public static int RegenerateStageStructureOnLevel
    {
        get => GetInt("RegenerateStageStructureOnLevel", 1);
        set => SetInt("RegenerateStageStructureOnLevel", value);
    }

    /// <summary>The level types of the current stage by position, as their numbers; a new list on every read.</summary>
    public static List<LevelType> StageStructure
    {
        get => StoredValues.GetIntList(StageStructureKey).Select(i => (LevelType)i).ToList();
        set => StoredValues.SetIntList(StageStructureKey, value.Select(t => (int)t));
    }

    /// <summary>Per stage position a cover pattern-pool id, "" for the other levels; empty items keep their place.</summary>
    public static List<string> CoverStageStructure
    {
        get => StoredValues.SplitStrings(GetString("CoverStageStructure", ""));
        set => SetString("CoverStageStructure", StoredValues.JoinStrings(value));
    }

    public static int CottageRandomLevel { get => GetInt("CottageRandomLevel", -1); set => SetInt("CottageRandomLevel", value); }
    public static string CurrentBonusLevel { get => GetString("CurrentBonusLevel", ""); set => SetString("CurrentBonusLevel", value); }

    public static bool CurrentBonusLevelSkipped
    {
        get => GetBool("CurrentBonusLevelSkipped", BoolRule.NonZero);
        set => SetBool("CurrentBonusLevelSkipped", value);
    }

    public static int LastBonusLevelChoiceLevel { get => GetInt("LastBonusLevelChoiceLevel", 0); set => SetInt("LastBonusLevelChoiceLevel", value); }
    public static int BonusLevelRotationIndex { get => GetInt("BonusLevelRotationIndex", 0); set => SetInt("BonusLevelRotationIndex", value); }
    public static int BonusLevelStage { get => GetInt("BonusLevelStage", 0); set => SetInt("BonusLevelStage", value); }
}
