/*
 * Builds the panel that shows the money a win earned, together with the boosted versions that
 * offer more for a video. Build makes the two default amount panels, then runs a table of six
 * kinds through Boost, which combines an Amount panel with one or two buttons from VideoButton.
 * The results land in the fields of MoneyPlate and of each boost component. WinScreen hides the
 * finished plate in Init and shows it again at its last step, passing in the sum and whether that
 * step is the x3 one.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Elements.WinScreenElements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The money plate: the earned money on a panel, and the six boost plates, each an amount panel over its video buttons.</summary>
internal static class MoneyPlateTemplate
{
    public static MoneyPlate Build(Transform parent)
    {
        // Low enough to clear the chests' open buttons when the chest offer shows above it.
        var holder = UiKit.Place(UiKit.Rect(parent, "MoneyPlate", new Vector2(900f, 640f)), UiKit.Centre, new Vector2(0f, -250f));
        holder.GameObject.AddComponent<UiAnimator>().Controller = PlateAnimations.Controller;
        var plate = holder.GameObject.AddComponent<MoneyPlate>();
        // Both flying-item prefabs must be fetched before the panels are built, because the Amount
        // and Boost calls below read them back from these fields.
        plate._flyMoneyPrefab = Templates.Get(FlyItemTemplates.Coin);
        plate._flyGearsPrefab = Templates.Get(FlyItemTemplates.Gear);
        (plate._defaultMoneyPlate, plate._defaultMoneyTextField) = Amount(holder.Transform, "DefaultMoneyPlate", Icons.Coin, UiPalette.Gold, 0f, plate._flyMoneyPrefab);
        (plate._defaultGearsPlate, plate._defaultGearsTextField) = Amount(holder.Transform, "DefaultGearsPlate", Icons.Gear, Color.White, -250f, plate._flyGearsPrefab, small: true);
        plate._defaultGearsPlate.SetActive(false);
        // Soft only picks the money button's starting label, "+0" or "x3"; Gears adds the second
        // button. MoneyX3 (false, false) gets one wide "x3" button in the middle, while
        // MoneyAndGearsValue (true, true) gets two narrow ones at x -200 and 200.
        var kinds = new (RewardedPlateType Kind, Func<GameObject, RewardPlateBase> Add, bool Soft, bool Gears)[]
        {
            (RewardedPlateType.MoneyX3, go => go.AddComponent<RewardPlateBase>(), false, false),
            (RewardedPlateType.MoneyValue, go => go.AddComponent<RewardPlateSoft>(), true, false),
            (RewardedPlateType.MoneyAndGearsValue, go => go.AddComponent<RewardedPlateSoftGears>(), true, true),
            (RewardedPlateType.GearsValue, go => go.AddComponent<RewardPlateGears>(), false, true),
            (RewardedPlateType.MoneyFixed, go => go.AddComponent<RewardPlateSoftFixedReward>(), true, false),
            (RewardedPlateType.MoneyFixedValueAndGearsValue, go => go.AddComponent<RewardPlateSoftGearsFixedReward>(), true, true),
        };
        plate._plates = kinds.Select(k => Boost(holder.Transform, k.Kind, k.Add, k.Soft, k.Gears, plate._flyMoneyPrefab)).ToArray<RewardPlateBase?>();
        // Comes from the same table in the same order as the plates, so index i means the same
        // kind in both arrays. Add new kinds as table rows to keep them matched.
        plate._plateTypes = kinds.Select(k => k.Kind).ToArray();
        return plate;
    }

    /// <summary>An amount panel: the icon and the "+N" in bold, with the stream of flying items starting at the icon.</summary>
    private static (GameObject Root, Text Value) Amount(Transform parent, string name, UiSprite icon, Color color, float y, GameObject? flyItem, bool small = false)
    {
        var size = small ? new Vector2(520f, 170f) : new Vector2(760f, 240f);
        var panel = UiKit.Panel(parent, name, size, UiPalette.Panel, 60f);
        var root = panel.Transform.Parent!.GameObject;
        UiKit.Place(root.GetComponent<UiRect>()!, UiKit.Top, new Vector2(0f, y));
        // Icon and text scale with the panel height. At 240 the icon is 172.8 wide and set in by
        // 48, ending at 220.8, just before the text begins at 228; at 170 the figures are 156.4
        // and 161.5.
        var iconImage = UiKit.Place(UiKit.Icon(panel.Transform, "Icon", icon, size.Y * 0.72f), new Vector2(0f, 0.5f), new Vector2(size.Y * 0.2f, 0f));
        var value = UiKit.Label(panel.Transform, "Value", "+0", Vector2.Zero, small ? 84f : 120f, color);
        value.Rect.Stretch(left: size.Y * 0.95f, right: 40f);
        var fly = root.AddComponent<FlyingMoney>();
        fly.FlySource = iconImage.Transform;
        fly.FlyParticlePrefab = flyItem;
        UiKit.NoTaps(root);
        return (root, value);
    }

    private static RewardPlateBase Boost(Transform parent, RewardedPlateType kind, Func<GameObject, RewardPlateBase> add, bool soft, bool gears, GameObject? flyItem)
    {
        var root = UiKit.Fill(parent, "Plate" + kind).GameObject;
        var plate = add(root);
        var (amountRoot, value) = Amount(root.Transform, "Amount", Icons.Coin, UiPalette.Gold, 0f, flyItem);
        // The path relies on the face being named "Face" by the panel and on the name "Icon" given
        // in Amount, so renaming either breaks the lookup. This FlyingMoney sits on the plate's
        // root, apart from the one Amount put on its own panel.
        root.AddComponent<FlyingMoney>().FlySource = amountRoot.Transform.Find("Face/Icon");
        root.GetComponent<FlyingMoney>()!.FlyParticlePrefab = flyItem;
        plate._earnedSoftTextField = value;
        plate._moneyPlateAnimator = amountRoot.AddComponent<UiAnimator>();
        plate._moneyPlateAnimator.Controller = PlateAnimations.Controller;
        // Narrow buttons are 380 wide, so centres at -200 and 200 leave a gap of 20 between them.
        var money = VideoButton(root.Transform, "MoneyBlock", soft ? "+0" : "x3", Icons.Coin, UiPalette.Purple, gears ? new Vector2(-200f, -330f) : new Vector2(0f, -330f), gears);
        plate._moneyBlock = money.Root;
        plate._extraButton = money.Handler;
        // A plain RewardPlateBase, as used for MoneyX3, fails this test, so its "x3" label is not
        // handed to the component.
        if (plate is RewardPlateSoft softPlate) softPlate._extraSoftTextField = money.Label;
        if (!gears) return plate;
        var g = VideoButton(root.Transform, "GearsBlock", "+30", Icons.Gear, UiPalette.Blue, new Vector2(200f, -330f), true);
        (plate._gearsBlock, plate._extraGearsButton, plate._extraGearsTextField) = (g.Root, g.Handler, g.Label);
        return plate;
    }

    /// <summary>A rewarded-video button: the video mark, the reward's icon and amount, pumping while it waits.</summary>
    /// <summary>A video button offering the reward's icon and amount.</summary>
    private static (GameObject Root, SimpleRewardedButtonHandler Handler, Text Label) VideoButton(Transform parent, string name, string label, UiSprite icon, Color face, Vector2 at, bool half)
    {
        var (b, handler) = UiKit.VideoButton(parent, name, label, half ? new Vector2(380f, 170f) : new Vector2(600f, 190f), face, half ? 64f : 80f);
        UiKit.Place(b.Button, UiKit.Top, at);
        // The reward icon joins the video mark under the same parent, so both belong to the
        // button's own content.
        UiKit.Icon(b.Icon!.Transform.Parent!, "Reward", icon, half ? 80f : 96f);
        return (b.GameObject, handler, b.Label!);
    }
}
