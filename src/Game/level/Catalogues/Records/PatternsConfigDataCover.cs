namespace Chunkshot.Game.Level;

/// <summary>The cover catalogue as its remote JSON record: {"id", "LevelsPool": [{"Id", "Levels"}]}.</summary>
public sealed class PatternsConfigDataCover
{
    public int id;
    public List<SerializableLevelsPool>? LevelsPool = new();

    public PatternsConfigDataCover() { }

    public PatternsConfigDataCover(CoverLevelsPool[] pools) => LevelsPool = pools.Select(p => new SerializableLevelsPool(p)).ToList();

    /// <summary>The pools, or null when the record has none.</summary>
    public CoverLevelsPool[]? GetCoverLevelsPool() =>
        LevelsPool?.OfType<SerializableLevelsPool>().Select(p => p.GetCoverLevelsPool()).ToArray();
}
