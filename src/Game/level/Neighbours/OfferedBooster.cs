namespace Chunkshot.Game.Level;

/// <summary>The booster offered before the current level, as the booster steps see it.</summary>
public enum OfferedBooster
{
    None,
    Shield,
    Weapon,
}
