using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.UI.Builders;

/// <summary>One flying coin or gear: an empty holder whose first child is the visible icon, as the flying-items effect wants.</summary>
public static class FlyItemTemplates
{
    public const string Coin = "UI/Elements/FlyCoin";
    public const string Gear = "UI/Elements/FlyGear";

    public static GameObject BuildCoin() => Item("FlyCoin", Icons.Coin);

    public static GameObject BuildGear() => Item("FlyGear", Icons.Gear);

    private static GameObject Item(string name, UiSprite icon)
    {
        var root = new GameObject(name);
        UiRect.Of(root).SizeDelta = new Vector2(96f);
        UiKit.Icon(root.Transform, "Visible", icon, 96f);
        UiKit.NoTaps(root);
        return root;
    }
}
