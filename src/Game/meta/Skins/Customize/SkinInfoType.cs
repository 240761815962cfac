/*
 * Tells apart the three kinds of skin a preview can show.
 */
namespace Chunkshot.Game.Meta.Skins.Customize;

public enum SkinInfoType
{
    Weapon = 0,
    Character = 1,
    Helicopter = 2,
}
