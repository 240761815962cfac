/*
 * Builds the object tree of the wave reward popup and hands its parts to the fields of an
 * EventRewardScreen added to the root. Build takes the root and inner panel from
 * EventUiParts.Popup, hangs everything visible on the panel and returns the root. Texts that
 * depend on the reward are left for EventRewardScreen.Init, and the button gets its listener in
 * Show.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Events;

/// <summary>The wave reward template: "WAVE n", the outfit, money and gears won, the completed ribbon on the last wave, CONTINUE.</summary>
public static class EventRewardScreenTemplate
{
    public const string Path = "UI/Screens/EventRewardScreen";

    public static GameObject Build()
    {
        var (root, panel) = EventUiParts.Popup("EventRewardScreen", new Vector2(920f, 1060f));
        var screen = root.AddComponent<EventRewardScreen>();
        screen._waveText = EventUiParts.Title(panel, "WAVE 1", -70f, 110f);
        // At 980 wide the ribbon is 60 units wider than the 920 popup, so it sticks out at the
        // sides.
        var ribbon = UiKit.Panel(panel, "EventCompleted", new Vector2(980f, 110f), UiPalette.Green, 20f);
        // UiKit.Panel returns the inner object; its parent is the holder, so the holder is what
        // gets placed here and switched on or off by the screen.
        UiKit.Place(ribbon.Transform.Parent!.GetComponent<UiRect>()!, UiKit.Top, new Vector2(0f, -230f));
        UiKit.Place(UiKit.Label(ribbon.Transform, "Text", "EVENT COMPLETE!", new Vector2(900f, 90f), 64f), UiKit.Centre, Vector2.Zero);
        screen._eventCompletedRibbon = ribbon.Transform.Parent!.GameObject;

        (screen._skinIcon, screen._skinText) = Row(panel, "Skin", GameIcons.Shirt, -380f);
        (screen._moneyIcon, screen._moneyText) = Row(panel, "Money", Engine.UI.Icons.Coin, -520f);
        (screen._gearsIcon, screen._gearsText) = Row(panel, "Gears", Engine.UI.Icons.Gear, -660f);
        screen._descriptionText = EventUiParts.Body(panel, "Description", "", -780f, 130f, 42f);

        var go = UiKit.Button(panel, "ContinueButton", UiNeighbours.Text("winscreen_continue"), new Vector2(600f, 170f), UiPalette.Green, fontSize: 68f);
        UiKit.Place(go.Button, UiKit.Bottom, new Vector2(0f, 60f));
        UiKit.Localise(go.Label, "winscreen_continue");
        screen._continueButton = go.Button;
        return root;
    }

    /// <summary>
    /// Builds one reward line and returns the row object, not the icon, together with its empty
    /// label, so the caller can hide both at once. Callers step y by 140 while a row is 120 high,
    /// which leaves a gap of 20.
    /// </summary>
    private static (GameObject, Text) Row(Transform panel, string name, UiSprite icon, float y)
    {
        var row = UiKit.Place(UiKit.Rect(panel, name, new Vector2(700f, 120f)), UiKit.Top, new Vector2(0f, y));
        UiKit.Place(UiKit.Icon(row.Transform, "Icon", icon, 110f), new Vector2(0f, 0.5f), new Vector2(120f, 0f));
        var amount = UiKit.Label(row.Transform, "Amount", "", new Vector2(480f, 100f), 76f, UiPalette.Gold);
        UiKit.Place(amount, UiKit.Centre, new Vector2(80f, 0f));
        return (row.GameObject, amount);
    }
}
