using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Meta.Skins.Customize;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// The crashing-helicopter model of the destroy cut-scene, dressed when it is made in the player's helicopter
/// skin: the skin's body material on the cabin and tail and its rotor material on both rotors; a skin without
/// its own materials gets its paint, as the skin screens show it.
/// </summary>
public class BossHelicopterCrash : Behaviour
{
    public MeshRenderer? _cabin, _tail, _vintBig, _vintSmall;
    public HelicopterCustomizationConfig.SkinInfo? currentSkin;

    protected override void Awake() => Dress();

    // Asked first, so a skin whose materials are not in the content paints quietly instead of logging a miss.
    private static bool Shipped(MaterialLink link) => MaterialLink.ResourcePath(link.GetPath()) is { } path && Assets.Exists(path);

    public virtual void Dress()
    {
        var skin = GlobalSettings.GetHelicopterSkinInfo(Var.HelicopterSkinInfoId);
        currentSkin = skin;
        if (skin == null) return;
        if ((Shipped(skin._material) ? skin.Material : null) is { } body)
        {
            if (_cabin != null) _cabin.SharedMaterial = body;
            if (_tail != null) _tail.SharedMaterial = body;
        }
        else HelicopterModelTemplate.Paint(GameObject, skin.Id);
        if ((Shipped(skin._vintMaterial) ? skin.VintMaterial : null) is not { } rotor) return;
        if (_vintBig != null) _vintBig.SharedMaterial = rotor;
        if (_vintSmall != null) _vintSmall.SharedMaterial = rotor;
    }
}
