namespace Chunkshot.Game.Level;

/// <summary>The random catalogue as its remote JSON record: {"id", "RandomPatterns": [{"Name", "Levels"}]}.</summary>
public sealed class PatternsConfigDataRandom
{
    public int id;
    public List<RandomPatternsWrapper> RandomPatterns = new();

    public PatternsConfigDataRandom() { }

    public PatternsConfigDataRandom(RandomPatternsData[] data) =>
        RandomPatterns = data.Select(d => new RandomPatternsWrapper(d)).ToList();

    public RandomPatternsData[] GetRandomPatternsData() =>
        (RandomPatterns ?? []).OfType<RandomPatternsWrapper>().Select(w => w.GetRandomPatternsData()).ToArray();
}
