/*
 * Builds the event popup's object tree and connects it to an EventPopup component. Several pieces
 * share a place because they are alternatives: timer and "last chance" label, gears and coin,
 * outfit figure and money. The template creates them all, and EventPopup picks between them, in
 * Init for the state and rewards and in Update for the time left. After showing the popup, callers
 * have to run Init with a state, which also gives the continue button its listener.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Meta.Skins.Content;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Builders;

namespace Chunkshot.Game.UI.Events;

/// <summary>The event popup's template: the event's title, timer (or "LAST CHANCE"), the waves' rewards, the continue button and the close cross.</summary>
public static class EventPopupTemplate
{
    public const string Path = "UI/Screens/EventPopup";

    public static GameObject Build()
    {
        var (root, panel) = EventUiParts.Popup("EventPopup", new Vector2(920f, 1100f));
        var popup = root.AddComponent<EventPopup>();
        popup._headerText = EventUiParts.Title(panel, "", -70f, 96f);
        var (timer, timerText) = EventUiParts.Timer(panel, UiKit.Top, new Vector2(0f, -200f));
        popup._timerIcon = timer;
        popup._timerText = timerText;
        // Placed at the same offset as the timer. EventPopup.Update shows the timer while seconds
        // remain and this label at zero.
        var last = UiKit.Label(panel, "LastChance", "LAST CHANCE!", new Vector2(600f, 90f), 60f, UiPalette.Red);
        UiKit.Place(last, UiKit.Top, new Vector2(0f, -200f));
        popup._lastChanceObject = last.GameObject;

        var rewards = UiKit.Panel(panel, "Rewards", new Vector2(760f, 360f), UiPalette.PanelEdge, 40f);
        UiKit.Place(rewards.Transform.Parent!.GetComponent<UiRect>()!, UiKit.Centre, new Vector2(0f, 40f));
        // The outfit figure (or money instead of it) on the left, the waves' gears or cash on the right.
        popup._dummyParent = WeaponShopTemplate.Preview(rewards.Transform, new Vector2(-190f, -10f), 340f);
        // Null is allowed here: EventPopup then makes the figure from the characters config's
        // UIPrefab.
        popup._dummyPrefab = Templates.Has(CharacterPreviewTemplates.Preview) ? Templates.Get(CharacterPreviewTemplates.Preview) : null;
        // The order matters, since EventPopup addresses these by index: 0 replaces the figure and
        // so shares its x of -190, 1 is the extra cash without a figure, and 2 the extra cash
        // beside one.
        popup._moneyObjects =
        [
            Money(rewards.Transform, "MoneyInsteadOfOutfits", new Vector2(-190f, 0f), 200f),
            Money(rewards.Transform, "BigCash", new Vector2(170f, 40f), 110f),
            Money(rewards.Transform, "BigCashWithOutfits", new Vector2(-60f, -110f), 90f),
        ];
        // Gears and coin occupy the same spot, and SetRewards activates one of them according to
        // the configured reward kind.
        var gears = UiKit.Icon(rewards.Transform, "GearsReward", Engine.UI.Icons.Gear, 170f);
        UiKit.Place(gears, UiKit.Centre, new Vector2(170f, 50f));
        popup._gearsRewardGo = gears.GameObject;
        var money = UiKit.Icon(rewards.Transform, "MoneyReward", Engine.UI.Icons.Coin, 170f);
        UiKit.Place(money, UiKit.Centre, new Vector2(170f, 50f));
        popup._moneyRewardGo = money.GameObject;
        var type = UiKit.Label(rewards.Transform, "RewardType", "", new Vector2(400f, 80f), 52f, UiPalette.Gold);
        UiKit.Place(type, UiKit.Bottom, new Vector2(170f, 50f));
        popup._rewardTypeText = type;
        popup._descriptionText = EventUiParts.Body(panel, "Description", "", -700f, 150f, 42f);

        // At 980 wide, the ribbon sticks out 30 units on both sides of the 920-wide popup.
        var ribbon = UiKit.Panel(panel, "EventOverRibbon", new Vector2(980f, 110f), UiPalette.Red, 20f);
        UiKit.Place(ribbon.Transform.Parent!.GetComponent<UiRect>()!, UiKit.Centre, new Vector2(0f, 260f));
        UiKit.Place(UiKit.Label(ribbon.Transform, "Text", "EVENT OVER", new Vector2(900f, 90f), 64f), UiKit.Centre, Vector2.Zero);
        // The parent is stored because it is the root of the whole ribbon; toggling it hides the
        // panel and its text together.
        popup._eventOverRibbon = ribbon.Transform.Parent!.GameObject;

        // "play" is the starting label. Init changes it to the continue text for the time-over
        // state and hides the button for the info state.
        var go = UiKit.Button(panel, "ContinueButton", UiNeighbours.Text("play"), new Vector2(560f, 170f), UiPalette.Green, fontSize: 72f);
        UiKit.Place(go.Button, UiKit.Bottom, new Vector2(0f, 70f));
        popup._continueButton = go.Button;
        popup._continueButtonText = go.Label;
        popup._buttonClose = EventUiParts.Close(panel);
        return root;
    }

    /// <summary>
    /// Starts hidden, so no coin shows before SetRewards has decided which of them apply.
    /// </summary>
    private static GameObject Money(Transform parent, string name, Vector2 at, float size)
    {
        var icon = UiKit.Icon(parent, name, Engine.UI.Icons.Coin, size);
        UiKit.Place(icon, UiKit.Centre, at);
        icon.GameObject.SetActive(false);
        return icon.GameObject;
    }
}
