using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Gameplay.Health;

/// <summary>One row of the health table: the max health of a health type at each health level.</summary>
[Serializable]
public sealed class HealthConfigData
{
    public HealthType _type;
    public string _typeString = "";
    public int[] _healthByLevel = [];

    public HealthType Type => _type;

    /// <summary>The entry at the level; past the end the last entry; an empty row gives 1.</summary>
    public int GetHealth(int level)
    {
        if (_healthByLevel.Length == 0) return 1;
        return _healthByLevel[Math.Clamp(level, 0, _healthByLevel.Length - 1)];
    }
}
