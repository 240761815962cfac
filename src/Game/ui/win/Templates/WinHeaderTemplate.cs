/*
 * Builds the title block of the win screen, with a separate subtree for each kind of level. Build
 * creates the holder and its component, then calls Variant for the normal, boss, boss-mode and
 * special looks; Variant runs a callback for the emblem and adds the ribbon and level text. The
 * special look has two children of its own, one for special levels and one for events. No variant
 * is switched off here: the component receives a reference to each, and WinScreen calls its Init
 * with the level's number and type.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.UI.Elements.WinScreenElements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The win header: stars or a crown over a title ribbon, one variant per kind of level, popping in after a beat.</summary>
internal static class WinHeaderTemplate
{
    public static WinScreenHeader Build(Transform parent)
    {
        var holder = UiKit.Place(UiKit.Rect(parent, "Header", new Vector2(1000f, 560f)), UiKit.Top, new Vector2(0f, -200f));
        // Pop is passed as a factory under a string key, so a different controller must not be
        // registered under the same key.
        holder.GameObject.AddComponent<UiAnimator>().Controller = UiAnimatorCache.Shared("WinHeaderTemplate.pop", () => Pop());
        var header = holder.GameObject.AddComponent<WinScreenHeader>();
        header._headerOld = UiKit.Fill(holder.Transform, "HeaderOld").GameObject;
        header._headerNormal = Variant(holder.Transform, "HeaderNormal", "winscreen_title", UiPalette.Green, Stars);
        header._headerBoss = Variant(holder.Transform, "HeaderBoss", "winscreen_title_boss", UiPalette.Orange, t => Emblem(t, GameIcons.Crown));
        // Variant calls the emblem callback before it returns, so the icon field is already set
        // when the next line runs. The header component has to exist by then, since the callback
        // writes to it.
        header._headerBossMode = Variant(holder.Transform, "HeaderBossMode", "winscreen_title_boss", UiPalette.Purple, t => header._headerBossModeIcon = Emblem(t, GameIcons.Crown));
        // The null key leaves the shared ribbon without a title and the empty callback leaves it
        // without an emblem; the two children below supply their own.
        header._headerSpecial = Variant(holder.Transform, "HeaderSpecial", null, UiPalette.Blue, _ => { });
        var special = header._headerSpecial.Transform;
        header._headerSpecialSpecial = UiKit.Fill(special, "HeaderSpecialSpecial").GameObject;
        Stars(header._headerSpecialSpecial.Transform);
        Title(header._headerSpecialSpecial.Transform, "winscreen_title_special");
        header._headerSpecialEvent = UiKit.Fill(special, "HeaderSpecialEvent").GameObject;
        Title(header._headerSpecialEvent.Transform, "winscreen_title_event");
        header._headerSpecialEventImage = Emblem(header._headerSpecialEvent.Transform, Icons.Energy);
        header._headerSpecialEventIconLeft = UiKit.Place(UiKit.Icon(header._headerSpecialEvent.Transform, "IconLeft", Icons.Energy, 110f), UiKit.Top, new Vector2(-380f, -230f));
        header._headerSpecialEventIconRight = UiKit.Place(UiKit.Icon(header._headerSpecialEvent.Transform, "IconRight", Icons.Energy, 110f), UiKit.Top, new Vector2(380f, -230f));
        UiKit.NoTaps(holder.GameObject);
        return header;
    }

    /// <summary>A variant: its emblem, the ribbon (with the title unless the variant's children bring their own), the level under it.</summary>
    private static GameObject Variant(Transform parent, string name, string? titleKey, Color ribbon, Action<Transform> emblem)
    {
        var v = UiKit.Fill(parent, name);
        emblem(v.Transform);
        var plate = UiKit.Panel(v.Transform, "Ribbon", new Vector2(860f, 170f), ribbon, 44f);
        UiKit.Place(plate.Transform.Parent!.GetComponent<UiRect>()!, UiKit.Top, new Vector2(0f, -300f));
        if (titleKey is not null) UiKit.Localised(plate.Transform, "Title", titleKey, Vector2.Zero, 100f).Rect.Stretch();
        // The ribbon starts at 300 and is 170 tall, so it ends at 470; this text starts at 480 and
        // ends at 560, exactly the holder's height.
        UiKit.Place(UiKit.Label(v.Transform, "TextLevel", "LEVEL 1", new Vector2(600f, 80f), 64f), UiKit.Top, new Vector2(0f, -480f));
        return v.GameObject;
    }

    /// <summary>
    /// Uses the ribbon's offset of -300 and width of 860 so that the text lies over it; move one
    /// and the other must follow.
    /// </summary>
    private static void Title(Transform parent, string key) =>
        UiKit.Place(UiKit.Localised(parent, "Title", key, new Vector2(860f, 158f), 100f), UiKit.Top, new Vector2(0f, -300f));

    private static void Stars(Transform parent)
    {
        UiKit.Place(UiKit.Icon(parent, "StarLeft", Icons.Star, 190f), UiKit.Top, new Vector2(-230f, -80f)).Transform.LocalRotation = Turn(14f);
        UiKit.Place(UiKit.Icon(parent, "StarMiddle", Icons.Star, 250f), UiKit.Top, new Vector2(0f, -10f));
        UiKit.Place(UiKit.Icon(parent, "StarRight", Icons.Star, 190f), UiKit.Top, new Vector2(230f, -80f)).Transform.LocalRotation = Turn(-14f);
    }

    private static Image Emblem(Transform parent, UiSprite icon) => UiKit.Place(UiKit.Icon(parent, "Emblem", icon, 260f), UiKit.Top, new Vector2(0f, -20f));

    /// <summary>
    /// The quaternion call takes radians: 14 degrees becomes about 0.244.
    /// </summary>
    private static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    private static AnimatorController Pop()
    {
        // Scale stays at 0 until 0.15, overshoots to 1.12 at 0.45 and settles at 1 by 0.6. Idle
        // holds the same 1, so switching to it with no blend causes no jump.
        var c = new AnimatorController("WinHeader");
        var @in = c.BaseLayer.AddState("In", new UiClip("HeaderIn")
            .Add(UiProperty.Scale, "", new UiKey(0f, 0f), new UiKey(0.15f, 0f), new UiKey(0.45f, 1.12f, Ease.OutQuad), new UiKey(0.6f, 1f, Ease.InOutSine)));
        @in.AddTransition(c.BaseLayer.AddState("Idle", UiClips.Hold(UiProperty.Scale, 1f))).ExitAt(1f).Blend(0f);
        return c;
    }
}
