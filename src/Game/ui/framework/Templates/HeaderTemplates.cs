/*
 * Builds the currency headers, each a pill from UiKit with a header component wired to the pill's
 * value label. Money, gears and shield differ only in component type, icon and colour, so they
 * share Counter; energy is assembled separately because its component also needs an animator and a
 * "MAX" label.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The currency header templates the UI mapping names for <see cref="UIComponents"/>.</summary>
public static class HeaderTemplates
{
    public const string Money = "UI/Components/MoneyHeader";
    public const string Gears = "UI/Components/GearsHeader";
    public const string Shield = "UI/Components/ShieldHeader";
    public const string Energy = "UI/Components/EnergyHeader";

    public static GameObject BuildMoney() => Counter<ConsumeHeader_Money>("MoneyHeader", Icons.Coin, UiPalette.Gold);

    public static GameObject BuildGears() => Counter<ConsumeHeader_Gears>("GearsHeader", Icons.Gear, null);

    public static GameObject BuildShield() => Counter<ConsumeHeader_Shield>("ShieldHeader", Icons.Shield, null);

    public static GameObject BuildEnergy()
    {
        var (root, value, _) = UiKit.Pill("EnergyHeader", Icons.Energy);
        var animator = root.AddComponent<UiAnimator>();
        animator.Controller = EnergyHeaderAnimations.Controller;
        var max = UiKit.Label(root.Transform, "Max", "MAX", new Vector2(120f, 44f), 34f, UiPalette.Gold);
        // Placed after creation: the label is anchored at the pill's bottom centre, then shifted
        // 40 right and 30 down.
        UiKit.Place(max, new Vector2(0.5f, 0f), new Vector2(40f, -30f));
        var header = root.AddComponent<ConsumeHeader_Energy>();
        header._energyAnimator = animator;
        // ConsumeHeader_Energy takes its value label in _energyCounter, whereas Counter fills
        // _valueText; a new header must set whichever field its component reads.
        header._energyCounter = value;
        header._maxEnergyTextObject = max.GameObject;
        return root;
    }

    private static GameObject Counter<T>(string name, UiSprite icon, Engine.Rendering.Color? color) where T : ConsumeHeader_Base, new()
    {
        // A null colour goes to UiKit.Pill as it is, leaving the choice of tint to that method.
        var (root, value, _) = UiKit.Pill(name, icon, color);
        root.AddComponent<T>()._valueText = value;
        return root;
    }
}
