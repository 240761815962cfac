/*
 * Defines the contract for dressing a figure in three separately chosen parts; each getter may
 * return null, so callers must handle a missing part.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Customization;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Gives the outfit parts a player-dressed figure wears.</summary>
public abstract class PlayerSkinSourceBase : Behaviour
{
    public abstract CharacterCustomizationConfig.SkinInfo? GetHead();

    public abstract CharacterCustomizationConfig.SkinInfo? GetBody();

    public abstract CharacterCustomizationConfig.SkinInfo? GetLegs();
}
