namespace Chunkshot.Engine.Tests.Assets;

public enum TestPoolItem
{
    Bullet = 0,
    Rocket = 1,
    HitNumber = 7,
}

/// <summary>A configuration record written the way the game's are: camelCase fields, properties, enums.</summary>
public sealed class TestConfig
{
    public int poolSize;
    public float spawnDelay;
    public TestPoolItem itemType;
    public List<TestPoolItem> extraTypes = new();
    public string Title { get; set; } = "default";
    public int[] Counts { get; set; } = [];
    public TestEntry? Entry { get; set; }
}

public sealed class TestEntry
{
    public string id = "";
    public double weight;
}
