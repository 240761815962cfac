using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Level.Picking;

namespace Chunkshot.Game.Level;

/// <summary>
/// One fixed level: its chunks in play order (or the single chunk of a cover, boss or destroy-boss
/// level), its level type, its world ("" keeps the rotation's) and its bonus level. Tutorial levels of the
/// level catalogue, remotely overridden levels and test levels all take this form.
/// </summary>
public sealed class TutorialPatternsConfig : PatternsConfig
{
    public List<TextAssetLink> _patternsSequence = new();
    public LevelType _levelType;
    public string _world = "";
    public BonusLevel? _bonusLevel;
    public TextAssetLink _coverModeLevelName = new();
    public string _path = "";

    public List<TextAssetLink> PatternsSequence => _patternsSequence;
    public LevelType LevelType => _levelType;
    public string World => _world;
    public BonusLevel? BonusLevel => _bonusLevel;
    public TextAssetLink CoverModeLevelName => _coverModeLevelName;
    public override string Path => _path;

    public override List<TextAsset?> Accept(GetPrefabsListVisitor visitor) => visitor.Visit(this);

    public static TutorialPatternsConfig CreateInstance(List<TextAssetLink> patternsSequence, LevelType levelType, string bonuslevel, string world) =>
        new()
        {
            _patternsSequence = patternsSequence,
            _levelType = levelType,
            _world = world ?? "",
            _bonusLevel = BonusLevelsConfig.Instance.GetBonusLevel(bonuslevel),
        };

    public static TutorialPatternsConfig CreateInstanceForCoverMode(string coverModeLevelName, string world) =>
        SingleChunk(LevelType.CoverMode, coverModeLevelName, world);

    public static TutorialPatternsConfig CreateInstanceForBossMode(string chunkPath, string world) =>
        SingleChunk(LevelType.BossMode, chunkPath, world);

    public static TutorialPatternsConfig CreateInstanceForDestroyBossMode(string chunkPath, string world) =>
        SingleChunk(LevelType.DestroyBossMode, chunkPath, world);

    private static TutorialPatternsConfig SingleChunk(LevelType type, string chunkPath, string world) =>
        new() { _levelType = type, _coverModeLevelName = new TextAssetLink(chunkPath), _world = world ?? "" };
}
