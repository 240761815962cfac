/*
 * Names the two boosters that BoosterManager offers, grants and removes.
 */
namespace Chunkshot.Game.Meta.Boosters;

public enum BoosterType
{
    Shield = 0,
    Weapon = 1,
}
