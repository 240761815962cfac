using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Gameplay.Scenes;

/// <summary>The player's figure in the helicopter's door: in front of the camera and below it, its back to the view.</summary>
public static class PlayerFigure
{
    public const string SkinPath = "Prefabs/Characters/Player/PlayerSkin";

    /// <summary>
    /// Ahead of the camera, low and at the right edge, beside the shooting area: the figure frames the view
    /// without standing in front of an enemy. Its height stays level with the floors' windows, because the
    /// enemies aim at its head and a lower head would put the floor slab in their line of fire. The side offset
    /// is set for the camera's fitted width (a portrait window keeps a fixed horizontal angle), so the head stays
    /// in the screen's outer strip on any tall window.
    /// </summary>
    public static readonly Vector3 OffsetFromCamera = new(1.8f, -2.5f, 6.5f);

    /// <summary>Puts the player's skin under the player object, placed against the camera; none when no skin is registered.</summary>
    public static SkinContainer? Dress(Transform player)
    {
        if (!Templates.Has(SkinPath)) return null;
        var skin = Templates.Instantiate(SkinPath, player);
        if (skin == null) return null;
        // The player object rides on the camera holder, so the door is a fixed place in the camera's frame.
        skin.Transform.LocalPosition = OffsetFromCamera;
        // Its back to the camera: the player looks where the camera looks.
        skin.Transform.LocalRotation = Quaternion.Identity;
        return skin.GetComponent<SkinContainer>();
    }
}
