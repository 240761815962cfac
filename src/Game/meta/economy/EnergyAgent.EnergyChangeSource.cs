namespace Chunkshot.Game.Meta.Economy;

public static partial class EnergyAgent
{
    /// <summary>Why the energy changed; the number travels to analytics.</summary>
    public enum EnergyChangeSource
    {
        LevelStart = 0,
        Sphere = 1,
        NoEnergyAds = 2,
        Cheat = 5,
        RestartLevel = 6,
    }
}
