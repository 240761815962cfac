/*
 * Builds the two objects that BuyBoosterScreen places in its panel, each carrying the
 * IBoosterTemplate component that grants its booster. Showcase makes the shared disc and spinning
 * picture; the two public methods then attach the component and pass it the slot, and the gun adds
 * a preview and a name.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The boosters' offer templates the booster popup instantiates: a glowing disc with the spinning shield or gun.</summary>
public static class BoosterOfferTemplates
{
    public const string ShieldPath = "UI/Boosters/ShieldBoosterTemplate";
    public const string GunPath = "UI/Boosters/NewGunBoosterTemplate";
    /// <summary>
    /// Has to fit the 520 by 480 place that BuyBoosterScreenTemplate reserves for it.
    /// </summary>
    private static readonly Vector2 Size = new(480f, 440f);

    public static GameObject BuildShield()
    {
        var (root, slot) = Showcase("ShieldBoosterTemplate", Engine.UI.Icons.Shield, UiPalette.Blue);
        root.AddComponent<ShieldBoosterTemplate>()._shieldSlot = slot;
        return root;
    }

    public static GameObject BuildGun()
    {
        var (root, slot) = Showcase("NewGunBoosterTemplate", GameIcons.Pistol, UiPalette.Orange);
        var template = root.AddComponent<NewGunBoosterTemplate>();
        template._gunSlot = slot;
        // The preview overlaps the pistol picture, which is a fallback:
        // NewGunBoosterTemplate.Start hides the slot once the preview has a texture.
        template._preview = WeaponShopTemplate.Preview(root.Transform, new Vector2(0f, -20f), 400f);
        template._gunName = UiKit.Place(UiKit.Label(root.Transform, "GunName", "", new Vector2(460f, 70f), 48f, UiPalette.Gold), UiKit.Bottom, new Vector2(0f, 0f));
        return root;
    }

    private static (GameObject Root, SpinningSlot Slot) Showcase(string name, UiSprite icon, Color glow)
    {
        var rect = UiRect.Of(new GameObject(name));
        rect.SizeDelta = Size;
        // A corner radius of 200 on a 400-unit square makes a full circle.
        var disc = UiBuilder.CreateImage(rect.Transform, "Glow", new Vector2(400f), glow.WithAlpha(0.35f), UiSprite.RoundedRect(200f));
        disc.RaycastTarget = false;
        UiKit.Place(disc, UiKit.Centre, new Vector2(0f, 30f));
        var slot = UiKit.Place(UiKit.Rect(rect.Transform, "Slot", new Vector2(300f)), UiKit.Centre, new Vector2(0f, 30f));
        UiKit.Icon(slot.Transform, "Picture", icon, 300f).RaycastTarget = false;
        // The spin sits on the slot, not the root, so the picture turns while the disc and name
        // stay still.
        return (rect.GameObject, slot.GameObject.AddComponent<SpinningSlot>());
    }
}
