/*
 * Builds the menu's square entry buttons and its promotion card, and connects their parts to the
 * LockableButton and CrossPromoWidget components. Each entry carries all four icon variants, and
 * MainMenu later picks one by name when it sets up the buttons. Object names such as "Content",
 * "icon" and "Mark" are therefore a contract with that lookup: renaming one here makes it silently
 * find nothing.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The main menu's square entry buttons (icon variants under "Content/icon", a caption, a lock and a mark) and its promotion card.</summary>
internal static class MenuButtons
{
    private static readonly Vector2 Size = new(250f, 250f);

    /// <summary>
    /// The caption is a localisation key, not finished text. The position is measured from the
    /// parent's centre, and a null face gives the blue one.
    /// </summary>
    public static LockableButton Lockable(Transform parent, string name, string caption, Vector2 position, Color? face = null)
    {
        var b = UiKit.Button(parent, name, "", Size, face ?? UiPalette.Blue);
        UiKit.Place(b.Button, UiKit.Centre, position);
        // The button's own content is switched off in favour of the one built next. That one hangs
        // directly under the button, where the path "Content/icon" is looked up.
        b.Face.Transform.Find("Content")?.GameObject.SetActive(false);
        var content = UiKit.Fill(b.Transform, "Content");
        var icons = UiKit.Rect(content.Transform, "icon", new Vector2(150f));
        UiKit.Place(icons, UiKit.Centre, new Vector2(0f, 28f));
        var shadow = UiBuilder.CreateImage(icons.Transform, "Shadow", new Vector2(150f, 40f), UiPalette.Shadow, UiSprite.Circle);
        UiKit.Place(shadow, UiKit.Bottom, new Vector2(0f, -8f));
        // A new kind of entry needs its variant added here under the name passed to
        // SetupBottomButton.
        foreach (var (variant, sprite) in new (string, UiSprite)[] { ("IconGarage", GameIcons.Helicopter), ("IconLook", GameIcons.Shirt), ("IconGuns", GameIcons.Pistol), ("IconMissions", GameIcons.MapPin) })
            UiKit.Icon(icons.Transform, variant, sprite, 140f).Rect.Stretch();
        var text = UiKit.Localised(content.Transform, "Text", caption, new Vector2(240f, 56f), 40f);
        UiKit.Place(text, UiKit.Bottom, new Vector2(0f, 26f));
        var lockIcon = UiKit.Icon(content.Transform, "Lock", GameIcons.Lock, 130f);
        UiKit.Place(lockIcon, UiKit.Centre, new Vector2(0f, 6f));
        var mark = UiBuilder.CreateImage(content.Transform, "Mark", new Vector2(54f), UiPalette.Red, UiSprite.Circle);
        UiKit.Place(mark, UiKit.TopRight, new Vector2(6f, 6f));
        // Keeps the icon, caption, lock and mark from taking taps meant for the button beneath
        // them.
        UiKit.NoTaps(content.GameObject);
        var lockable = b.GameObject.AddComponent<LockableButton>();
        lockable._icon = icons.GameObject;
        lockable._text = text.GameObject;
        lockable._lock = lockIcon.GameObject;
        return lockable;
    }

    /// <summary>
    /// The widget sits on the holder while the visible card is its child box, so the box can be
    /// switched without disabling the widget's own object.
    /// </summary>
    public static CrossPromoWidget Promo(Transform parent)
    {
        var holder = UiKit.Place(UiKit.Rect(parent, "VexaPromo", new Vector2(230f, 280f)), new Vector2(1f, 0.5f), new Vector2(-40f, -60f));
        var card = UiKit.Panel(holder.Transform, "Box", new Vector2(230f, 280f), UiPalette.PanelLight, 36f);
        card.Transform.Parent!.GetComponent<UiRect>()!.Stretch();
        var icon = UiKit.Icon(card.Transform, "Game", GameIcons.Building, 130f);
        UiKit.Place(icon, UiKit.Top, new Vector2(0f, -22f));
        var title = UiKit.Label(card.Transform, "Title", "TOWER RUSH", new Vector2(220f, 44f), 32f, UiPalette.Blue);
        UiKit.Place(title, UiKit.Bottom, new Vector2(0f, 70f));
        var free = UiBuilder.CreateImage(card.Transform, "Free", new Vector2(150f, 50f), UiPalette.Green, UiSprite.RoundedRect(25f));
        UiKit.Place(free, UiKit.Bottom, new Vector2(0f, 14f));
        UiKit.Label(free.Transform, "Label", "FREE", Vector2.Zero, 32f).Rect.Stretch();
        var widget = holder.GameObject.AddComponent<CrossPromoWidget>();
        widget._box = card.Transform.Parent!.GameObject;
        // A clear image stretched over the card and added last, so that the whole card takes the
        // tap. The button's target graphic is the card, since changes to a transparent image could
        // not be seen.
        var tap = UiBuilder.CreateImage(widget._box.Transform, "Tap", Vector2.Zero, Color.Clear);
        tap.Rect.Stretch();
        widget._button = tap.GameObject.AddComponent<Button>();
        widget._button.TargetGraphic = card;
        return widget;
    }
}
