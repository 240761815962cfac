/*
 * Assembles the whole win screen and fills the fields that WinScreen works through. Build creates
 * the root, the dimmed backdrop and an animated container, then hangs the wallet, the reward
 * elements and the continue button in that container. Larger elements come from their own
 * templates, while Slot and GearsPlate build the small ones here. WinScreen treats an element
 * field left null as a missing step and skips it, so a forgotten assignment shows up as a skipped
 * step and not as an error.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Elements.WinScreenElements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The win screen's template: the header at the top, the wallet at the top right, the money plate in the middle, continue at the bottom.</summary>
public static class WinScreenTemplate
{
    public const string Path = "UI/Screens/WinScreen";

    public static GameObject Build()
    {
        var root = UiKit.Root("WinScreen");
        ScreenAnimations.Attach(root, ScreenAnimations.Screen);
        UiKit.Dim(root.Transform);
        // All content goes under this child, which carries the name the screen animations define;
        // the backdrop stays outside it.
        var pop = UiKit.Fill(root.Transform, ScreenAnimations.Bone);
        var screen = root.AddComponent<WinScreen>();

        var wallet = UiKit.Place(UiKit.Rect(pop.Transform, "Wallet", new Vector2(UiKit.PillSize.X, 420f)), UiKit.TopRight, new Vector2(-36f, -50f));
        var column = wallet.GameObject.AddComponent<VerticalLayoutGroup>();
        column.ChildAlignment = TextAnchor.UpperRight;
        column.ControlChildHeight = true;
        column.Spacing = 18f;
        screen._moneyParent = Slot(wallet.Transform, "MoneyParent");
        screen._gearsParent = Slot(wallet.Transform, "GearsParent");
        screen._shieldParent = Slot(wallet.Transform, "ShieldParent");

        screen._header = WinHeaderTemplate.Build(pop.Transform);
        screen._moneyPlate = MoneyPlateTemplate.Build(pop.Transform);
        screen._gearsPlate = GearsPlate(pop.Transform);
        screen._weaponShop = WeaponShopTemplate.Build(pop.Transform);
        screen._chestOffer = ChestOfferTemplate.Build(pop.Transform);
        // A separate instance from the ordinary chest offer, because WinScreen ends the two
        // differently: finishing this one also moves on to the next boss chest group before
        // closing.
        screen._bossEventChestOffer = ChestOfferTemplate.Build<BossEventChestOffer>(pop.Transform, "BossEventChestOffer");
        screen._progress = ProgressTemplate.Build(pop.Transform);

        // ShowContinueButton looks this text up again, so the label follows the language in use
        // when the button appears.
        var next = UiKit.Button(pop.Transform, "ContinueButton", UiNeighbours.Text("winscreen_continue"), new Vector2(620f, 200f), UiPalette.Green, null, 80f);
        UiKit.Place(next.Button, UiKit.Bottom, new Vector2(0f, 240f));
        screen._continueButton = next.Button;
        screen._continueButtonTextField = next.Label;
        screen._continueButtonAnimator = OfferButtonAnimations.Attach(next.Pop);
        screen._continueButtonAnimator.SetBool(UiControllers.NormalIsPump, false);
        return root;
    }

    private static Transform Slot(Transform parent, string name)
    {
        // The height of 0 is only a start: the wallet column controls its children's heights, so a
        // slot grows with what is put in it. The gears slot can stay empty, as WinScreen does not
        // always ask for that counter.
        var slot = UiKit.Rect(parent, name, new Vector2(UiKit.PillSize.X, 0f));
        var v = slot.GameObject.AddComponent<VerticalLayoutGroup>();
        v.ChildAlignment = TextAnchor.UpperRight;
        return slot.Transform;
    }

    private static GearsPlate GearsPlate(Transform parent)
    {
        var panel = UiKit.Panel(parent, "GearsPlate", new Vector2(700f, 240f), UiPalette.Panel, 60f);
        var root = panel.Transform.Parent!.GameObject;
        UiKit.Place(root.GetComponent<UiRect>()!, UiKit.Centre, new Vector2(0f, -190f));
        var icon = UiKit.Place(UiKit.Icon(panel.Transform, "Icon", Icons.Gear, 170f), new Vector2(0f, 0.5f), new Vector2(50f, 0f));
        var value = UiKit.Label(panel.Transform, "Value", "+1", Vector2.Zero, 120f);
        // The icon ends at 50 + 170 = 220, so the text starts 10 further on.
        value.Rect.Stretch(left: 230f, right: 40f);
        var plate = root.AddComponent<GearsPlate>();
        plate._gearsCountText = value;
        plate._plateAnimator = root.AddComponent<UiAnimator>();
        plate._plateAnimator.Controller = PlateAnimations.Controller;
        plate._flyingGears = root.AddComponent<FlyingMoney>();
        plate._flyingGears.FlySource = icon.Transform;
        plate._flyingGears.FlyParticlePrefab = Templates.Get(FlyItemTemplates.Gear);
        plate._flyingGears.MoneyPerSpawn = 1;
        UiKit.NoTaps(root);
        // Stays hidden unless the event gears step runs; InitGearsPlate shows it and
        // OnGearsPlateFinished hides it again.
        root.SetActive(false);
        return plate;
    }
}
