namespace Chunkshot.Game.Config.Records;

/// <summary>The boss event's schedule and chest rewards ("boss_event_config").</summary>
public sealed class BossEventData
{
    public int start_level_index;
    public int period;
    public int count_wins;
    public int count_levels_last_chance;
    public BossEventChestGroup[] chests = [];
}

/// <summary>The chests offered together after one boss fight.</summary>
public sealed class BossEventChestGroup
{
    public BossEventChest[] group = [];
}

/// <summary>One chest reward: its kind and amount.</summary>
public sealed class BossEventChest
{
    public string type = "";
    public int value;
}
