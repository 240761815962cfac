/*
 * Builds the level bar's object tree in code and wires the pieces into the public fields of the
 * LevelBar component. The component goes on the root, while the visuals hang from a strip named
 * after the animation bone, so the attached screen animation has its target. Nothing is bound or
 * listened to here; LevelBar.Show does that later with the fields set in Build.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The level bar's template: settings / pause button at the top left, the level and its dots in the middle, the wallet at the top right.</summary>
public static class LevelBarTemplate
{
    public const string Path = "UI/Screens/LevelBar";

    public static GameObject Build()
    {
        var root = UiKit.Root("LevelBar");
        ScreenAnimations.Attach(root, ScreenAnimations.Panel);
        // Zero width between anchors at x 0 and 1 stretches the strip across the full parent
        // width; the top pivot makes its 330 units hang down from the upper edge.
        var strip = UiBuilder.CreateRect(root.Transform, ScreenAnimations.Bone, new Vector2(0f, 330f));
        strip.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        strip.Pivot = UiKit.Top;
        var bar = root.AddComponent<LevelBar>();

        var pause = UiKit.RoundButton(strip.Transform, "ButtonPause", GameIcons.Cog, 136f, UiPalette.Blue);
        UiKit.Place(pause.Button, UiKit.TopLeft, new Vector2(44f, -44f));
        // Made beside the cog under the same parent and at the same size, so LevelBar.SetIcons can
        // swap the two by switching one on and the other off.
        var pauseIcon = UiKit.Icon(pause.Icon!.Transform.Parent!, "IconPause", GameIcons.Pause, pause.Icon.Rect.SizeDelta.X);
        bar._buttonPause = pause.Button;
        bar._iconSettings = pause.Icon.GameObject;
        bar._iconPause = pauseIcon.GameObject;

        bar.levelLabel = UiKit.Place(UiKit.Label(strip.Transform, "LevelLabel", "LEVEL 1", new Vector2(400f, 84f), 60f), UiKit.Top, new Vector2(0f, -58f));
        // An event level's "WAVE n · LEVEL m" shrinks onto one line between the pause button and the wallet.
        bar.levelLabel.BestFit = true;
        bar.levelLabel.HorizontalOverflow = HorizontalWrapMode.Overflow;
        bar.levelLabel.MinSize = 30f;
        var row = UiKit.Place(UiKit.Rect(strip.Transform, "Progress", new Vector2(620f, 64f)), UiKit.Top, new Vector2(0f, -166f));
        // The group centres however many points LevelProgress.Setup adds. Five points have four
        // gaps, 4 × 22 = 88 units, which leaves 532 of the row's 620 for the points.
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.Spacing = 22f;
        bar._progressParent = row.Transform;
        // A missing template leaves this null; LevelProgress.Setup then clears the row and adds no
        // points.
        bar._progressPointPrefab = Templates.Get(ProgressPointTemplate.Path)?.GetComponent<Elements.ProgressPoint>();

        var wallet = UiKit.Place(UiKit.Rect(strip.Transform, "Wallet", new Vector2(UiKit.PillSize.X, 420f)), UiKit.TopRight, new Vector2(-36f, -50f));
        // The wallet column controls its children's heights because the three parents below are
        // created with height 0 and get their size from what is put in them. Those inner columns
        // leave their children's heights alone.
        var column = Column(wallet.GameObject, controlHeight: true);
        bar._moneyParent = Column(UiKit.Rect(wallet.Transform, "MoneyParent", new Vector2(UiKit.PillSize.X, 0f)).GameObject).Transform;
        bar._gearsParent = Column(UiKit.Rect(wallet.Transform, "GearsParent", new Vector2(UiKit.PillSize.X, 0f)).GameObject).Transform;
        bar._shieldParent = Column(UiKit.Rect(wallet.Transform, "ShieldParent", new Vector2(UiKit.PillSize.X, 0f)).GameObject).Transform;
        column.Spacing = 18f;

        var shop = UiKit.Button(strip.Transform, "ShopButton", "SHOP", new Vector2(220f, 110f), UiPalette.Orange);
        // The pause button spans 44 to 180 units from the top, so starting at 200 leaves a gap of
        // 20; the shop button ends at 310, inside the 330 strip.
        UiKit.Place(shop.Button, UiKit.TopLeft, new Vector2(44f, -200f));
        bar._shopButton = shop.Button;
        return root;
    }

    private static VerticalLayoutGroup Column(GameObject go, bool controlHeight = false)
    {
        var v = go.AddComponent<VerticalLayoutGroup>();
        v.ChildAlignment = TextAnchor.UpperRight;
        v.Spacing = 18f;
        v.ControlChildHeight = controlHeight;
        return v;
    }
}
