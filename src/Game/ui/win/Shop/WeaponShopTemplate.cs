/*
 * Builds the object tree of the weapon shop and stores its parts in the fields of the components
 * that run it. Build makes two alternative rows of weapon slots, a coming-soon plate and the
 * refusal button; Plate fills a row by calling Slot, and Slot calls Preview for the gun picture.
 * Prices are built as "0", so real values have to be written through those fields later. The shop
 * and its three plates start hidden, and WinScreen activates only the shop itself, so a plate has
 * to be switched on separately.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Elements.WinScreenElements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The win screen's weapon shop: the two-slot, one-slot and coming-soon plates above the money plate, and the late way out below.</summary>
public static class WeaponShopTemplate
{
    private static readonly Vector2 SlotSize = new(440f, 560f);

    public static WeaponShop Build(Transform parent)
    {
        var root = UiKit.Fill(parent, "WeaponShop").GameObject;
        var shop = root.AddComponent<WeaponShop>();
        shop._twoSlotsPlate = Plate(root.Transform, "TwoSlotsPlate", 2);
        shop._oneSlotPlate = Plate(root.Transform, "OneSlotPlate", 1);
        shop._comingSoonPlatePlate = ComingSoon(root.Transform);
        var (no, _) = UiKit.NoThanksButton(root.Transform, "NoThanksButton", new Vector2(520f, 130f));
        UiKit.Place(no.GetComponent<UiRect>()!, UiKit.Bottom, new Vector2(0f, 90f));
        shop._noThanksButton = no;
        // WinScreen.Show hides the chest offers but not the shop, so this line is what keeps it
        // out of sight until InitLastElement activates it.
        root.SetActive(false);
        return shop;
    }

    private static WeaponShopPlate Plate(Transform parent, string name, int slots)
    {
        // Every slot is given its own width plus one gap: two slots make 2 * (440 + 30) = 940,
        // while they fill 440 + 30 + 440 = 910, which leaves 30 to spare.
        var rect = UiKit.Place(UiKit.Rect(parent, name, new Vector2(slots * (SlotSize.X + 30f), SlotSize.Y)), UiKit.Centre, new Vector2(0f, 400f));
        var row = rect.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.Spacing = 30f;
        var plate = rect.GameObject.AddComponent<WeaponShopPlate>();
        for (int i = 0; i < slots; i++) plate._slots.Add(Slot(rect.Transform, "Slot" + (i + 1)));
        rect.GameObject.SetActive(false);
        return plate;
    }

    private static WeaponShopSlot Slot(Transform parent, string name)
    {
        var face = UiKit.Panel(parent, name, SlotSize, UiPalette.Panel, 50f);
        // Panel returns the inner face, and the face's parent is the object the row lays out. The
        // slot component goes on that parent, the visible parts on the face.
        var root = face.Transform.Parent!.GameObject;
        var slot = root.AddComponent<WeaponShopSlot>();
        var panel = face.Transform;

        var state = UiKit.Fill(panel, "DefaultState");
        // A 300 square with corners of radius 150 comes out as a circle. The gun preview is a
        // child of the panel and not of this state, so hiding the default state removes the glow
        // but not the gun.
        var glow = UiBuilder.CreateImage(state.Transform, "Glow", new Vector2(300f), UiPalette.Orange.WithAlpha(0.3f), UiSprite.RoundedRect(150f));
        glow.RaycastTarget = false;
        UiKit.Place(glow, UiKit.Top, new Vector2(0f, -20f));
        // The gun, then its name, both above the buy button or the equipped label that share the slot's bottom.
        slot._gunSlot = Preview(panel, new Vector2(0f, -40f), 260f);
        slot._defaultState = state.GameObject;

        var bought = UiKit.Fill(panel, "BoughtState");
        UiKit.Place(UiKit.Icon(bought.Transform, "Tick", Engine.UI.Icons.Star, 90f), UiKit.TopRight, new Vector2(-20f, -20f));
        bought.GameObject.SetActive(false);
        slot._boughtState = bought.GameObject;

        slot._gunName = UiKit.Place(UiKit.Label(panel, "GunName", "", new Vector2(400f, 70f), 46f, UiPalette.Gold), UiKit.Top, new Vector2(0f, -310f));

        var buy = UiKit.Button(panel, "BuyButton", "0", new Vector2(360f, 130f), UiPalette.Green, Engine.UI.Icons.Coin, 56f);
        UiKit.Place(buy.Button, UiKit.Bottom, new Vector2(0f, 24f));
        slot._buyButton = buy.Button;
        slot._buyTextFields = [buy.Label!];
        slot._buyButtonAnimator = OfferButtonAnimations.Attach(buy.Pop);

        // Has the size and place of the coin button, so the two would cover each other if both
        // were active. Nothing here chooses between them.
        var gears = UiKit.Button(panel, "BuyWithGearsButton", "0", new Vector2(360f, 130f), UiPalette.Blue, Engine.UI.Icons.Gear, 56f);
        UiKit.Place(gears.Button, UiKit.Bottom, new Vector2(0f, 24f));
        slot._buyWithGearsButton = gears.Button;
        slot._gearsPriceText = gears.Label;

        var equipped = UiKit.Localised(panel, "Equipped", "winscreen_equipped", new Vector2(400f, 90f), 56f, UiPalette.Green);
        UiKit.Place(equipped, UiKit.Bottom, new Vector2(0f, 40f));
        slot._equippedTextField = equipped;
        slot._notEnoughMoneyPrefab = Templates.Get(FlyTextTemplate.Path);
        return slot;
    }

    /// <summary>A live 3D preview: the model's own render texture shown in the slot.</summary>
    public static Screens.SkinPreview Preview(Transform parent, Vector2 at, float size)
    {
        var rect = UiKit.Place(UiBuilder.CreateRect(parent, "GunSlot", new Vector2(size)), UiKit.Top, at);
        var raw = rect.GameObject.AddComponent<RawImage>();
        raw.RaycastTarget = false;
        // Fully transparent at first, so the slot shows no picture until the image is given
        // another colour.
        raw.Color = Engine.Rendering.Color.Clear;
        var preview = rect.GameObject.AddComponent<Screens.SkinPreview>();
        preview._image = raw;
        return preview;
    }

    private static WeaponShopPlate ComingSoon(Transform parent)
    {
        var face = UiKit.Panel(parent, "ComingSoonPlate", new Vector2(760f, 300f), UiPalette.Panel, 50f);
        var root = face.Transform.Parent!.GameObject;
        UiKit.Place(root.GetComponent<UiRect>()!, UiKit.Centre, new Vector2(0f, 400f));
        UiKit.Place(UiKit.Icon(face.Transform, "Lock", GameIcons.Lock, 140f), UiKit.Top, new Vector2(0f, -30f));
        UiKit.Place(UiKit.Localised(face.Transform, "Text", "winscreen_guns_soon", new Vector2(700f, 90f), 60f, UiPalette.Gold), UiKit.Bottom, new Vector2(0f, 30f));
        root.SetActive(false);
        // No slots are added to this plate, so code that walks a plate's slots must accept finding
        // none.
        return root.AddComponent<WeaponShopPlate>();
    }
}
