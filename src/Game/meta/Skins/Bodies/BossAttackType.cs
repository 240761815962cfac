namespace Chunkshot.Game.Meta.Skins;

/// <summary>The hands a boss attack throws with, in the values its clips speak.</summary>
public enum BossAttackType
{
    OneHand = 4,
    TwoHands = 6,
    OneHandTwice = 8,
}
