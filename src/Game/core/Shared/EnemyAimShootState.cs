namespace Chunkshot.Game.Core;

/// <summary>An enemy's pose while it aims and shoots.</summary>
public enum EnemyAimShootState
{
    Stay = 0,
    StayHandUp = 1,
    SitHandUp = 2,
    StayAutomate = 3,
    StayMiniGun = 4,
    SittingAim = 5,
    DoubleHanded = 6,
    Sniper = 7,
    Shotgun = 8,
}
