/*
 * Builds the lose screen's headers from one shared layout. Each public method calls Header with
 * its icon, title key, ribbon colour and animator controller, then stores the extra glow in the
 * field of its own header type; the plain header discards it. At run time
 * BaseLoseScreenHeader.Init fills the label and waits for the controller's idle state, which in
 * turn lets LoseScreen show its buttons.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The four lose headers: a big icon over a title ribbon, the level under it, each dropping in.</summary>
internal static class LoseHeaderTemplates
{
    /// <summary>
    /// The discarded glow stays in the tree, switched off; this header uses the shared red one in
    /// _shadow.
    /// </summary>
    public static BaseLoseScreenHeader Normal(Transform parent) =>
        Header<BaseLoseScreenHeader>(parent, "NormalState", GameIcons.Skull, "lose_title_died", UiPalette.Red, LoseHeaderAnimations.PopUp, out _);

    public static LoseScreenHostageHeader Hostage(Transform parent)
    {
        var h = Header<LoseScreenHostageHeader>(parent, "HostageState", GameIcons.Hostage, "lose_title_hostage", UiPalette.Orange, LoseHeaderAnimations.Failed, out var shadow);
        h._shadowHostage = shadow;
        return h;
    }

    public static LoseScreenTimeoutHeader Timeout(Transform parent)
    {
        var h = Header<LoseScreenTimeoutHeader>(parent, "TimeoutState", GameIcons.Clock, "lose_title_timeout", UiPalette.Orange, LoseHeaderAnimations.Failed, out var shadow);
        h._shadowTimeout = shadow;
        return h;
    }

    public static LoseScreenBossHeader Boss(Transform parent)
    {
        var h = Header<LoseScreenBossHeader>(parent, "BossState", GameIcons.Crown, "lose_title_boss", UiPalette.Purple, LoseHeaderAnimations.Failed, out var shadow);
        h._shadowBoss = shadow;
        // The lookup depends on the child name "Icon" given in Header; renaming it there would
        // leave _bossIcon null.
        h._bossIcon = h.Transform.Find("Icon")?.GameObject.GetComponent<Image>();
        // Has the same size and bottom position as the _levelLabel made in Header, so the two
        // overlap if both are active.
        h._bossLevelLabel = UiKit.Place(UiKit.Label(h.Transform, "BossLevel", "LEVEL 1", new Vector2(600f, 80f), 62f), UiKit.Bottom, new Vector2(0f, 0f));
        return h;
    }

    /// <summary>A header; its shadow glow is returned for the kind's own shadow field, the plain one stays in <c>_shadow</c>.</summary>
    private static T Header<T>(Transform parent, string name, IconSprite icon, string titleKey, Color ribbon, AnimatorController controller, out GameObject ownShadow)
        where T : BaseLoseScreenHeader, new()
    {
        var root = UiKit.Fill(parent, name).GameObject;
        // Added before the header component, whose Awake fetches the animator with GetComponent.
        // The controller must contain the state that the header's GetStateToWait names: PopUp
        // rests in PopUpIdle, Failed in HostageFailedIdle.
        root.AddComponent<UiAnimator>().Controller = controller;
        var header = root.AddComponent<T>();
        header._shadow = Glow(root.Transform, "Shadow", UiPalette.Red);
        ownShadow = Glow(root.Transform, "ShadowOwn", ribbon);
        // Starts off because the base Init switches on _shadow alone.
        ownShadow.SetActive(false);
        UiKit.Place(UiKit.Icon(root.Transform, "Icon", icon, 300f), UiKit.Top, new Vector2(0f, -20f));
        var plate = UiKit.Panel(root.Transform, "Ribbon", new Vector2(880f, 170f), ribbon, 40f);
        // The panel call returns an element inside the ribbon, so the position is applied to its
        // parent; placing the returned element would shift the content and not the whole ribbon.
        UiKit.Place(plate.Transform.Parent!.GetComponent<UiRect>()!, UiKit.Top, new Vector2(0f, -300f));
        UiKit.Localised(plate.Transform, "Title", titleKey, Vector2.Zero, 104f).Rect.Stretch();
        header._levelLabel = UiKit.Place(UiKit.Label(root.Transform, "LevelLabel", "LEVEL 1", new Vector2(600f, 80f), 62f), UiKit.Bottom, new Vector2(0f, 0f));
        UiKit.NoTaps(root);
        return header;
    }

    private static GameObject Glow(Transform parent, string name, Color color)
    {
        var glow = UiBuilder.CreateImage(parent, name, new Vector2(560f), color.WithAlpha(0.35f), UiSprite.Circle);
        UiKit.Place(glow, UiKit.Top, new Vector2(0f, 110f));
        // The core is the glow's colour moved 30% towards white. Where both discs overlap, two
        // layers of 0.35 alpha cover 1 − 0.65 × 0.65, about 58%, giving a brighter middle with a
        // soft edge.
        var inner = UiBuilder.CreateImage(glow.Transform, "Core", new Vector2(380f), Color.Lerp(color, Color.White, 0.3f).WithAlpha(0.35f), UiSprite.Circle);
        UiKit.Place(inner, UiKit.Centre, Vector2.Zero);
        return glow.GameObject;
    }
}
