/*
 * Builds the object tree that BonusLevelOffer drives and hands it the parts it changes through its
 * public fields. Mission content and both play buttons go on the panel's face, while the decline
 * hangs on the root. Texts and colours that depend on the level are only placeholders here, since
 * BonusLevelOffer.Init fills them in later.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The bonus-level offer's template: the mission's title and card, its reward in coins, the video and free buttons and the late decline.</summary>
public static class BonusLevelOfferTemplate
{
    public const string Path = "UI/Screens/BonusLevelScreen";
    private static readonly Vector2 PanelSize = new(920f, 1180f);

    public static GameObject Build()
    {
        var root = UiKit.Root("BonusLevelScreen");
        ScreenAnimations.Attach(root, ScreenAnimations.Popup);
        UiKit.Dim(root.Transform);
        // OfferPanel returns the inner face, so what is added to it moves with the popping panel.
        var panel = BuyBoosterScreenTemplate.OfferPanel(root.Transform, PanelSize);
        var screen = root.AddComponent<BonusLevelOffer>();

        // The Top offsets step down past each row's height: header to title is 110 units for a
        // height of 100, card to reward is 430 for a height of 400. Changing a height means
        // shifting the rows below it.
        UiKit.Place(UiKit.Localised(panel, "Header", "bonus_level_header", new Vector2(820f, 100f), 72f, UiPalette.Gold), UiKit.Top, new Vector2(0f, -50f));
        screen._titleText = UiKit.Place(UiKit.Label(panel, "Title", "", new Vector2(820f, 90f), 60f), UiKit.Top, new Vector2(0f, -160f));

        var card = UiBuilder.CreateImage(panel, "MissionImage", new Vector2(600f, 400f), UiPalette.Purple, UiSprite.RoundedRect(60f));
        // The card and its icon are pictures only and must not catch taps.
        card.RaycastTarget = false;
        UiKit.Place(card, UiKit.Top, new Vector2(0f, -270f));
        UiKit.Icon(card.Transform, "Crosshair", GameIcons.Crosshair, 300f).RaycastTarget = false;
        screen._missionImage = card;

        var reward = UiKit.Place(UiKit.Rect(panel, "Reward", new Vector2(600f, 110f)), UiKit.Top, new Vector2(0f, -700f));
        var row = reward.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.ControlChildWidth = true;
        row.Spacing = 18f;
        UiKit.Icon(reward.Transform, "Coin", Engine.UI.Icons.Coin, 96f);
        // The label starts with zero width because the row controls its children's widths;
        // overflow keeps a long reward from wrapping.
        var text = UiKit.Label(reward.Transform, "RewardText", "+0", new Vector2(0f, 110f), 84f, UiPalette.Gold);
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        screen._rewardText = text;

        var (play, handler) = UiKit.VideoButton(panel, "RewardButton", UiNeighbours.Text("bonus_level_play"), new Vector2(640f, 190f), UiPalette.Green, 72f);
        UiKit.Place(play.Button, UiKit.Bottom, new Vector2(0f, 150f));
        UiKit.Localise(play.Label, "bonus_level_play");
        screen._rewardButton = handler;

        var free = UiKit.Button(panel, "PlayFreeButton", UiNeighbours.Text("bonus_level_play"), new Vector2(640f, 190f), UiPalette.Orange, GameIcons.Play, 72f);
        // Same size and place as the video button, as BonusLevelOffer.Show leaves only one of them
        // active.
        UiKit.Place(free.Button, UiKit.Bottom, new Vector2(0f, 150f));
        UiKit.Localise(free.Label, "bonus_level_play");
        free.GameObject.SetActive(false);
        screen._playFreeButton = free.Button;

        var (no, animator) = UiKit.NoThanksButton(root.Transform, "NoThanksButton", new Vector2(460f, 120f));
        // Measured from the bottom of the root, not of the panel.
        UiKit.Place(no.GetComponent<UiRect>()!, UiKit.Bottom, new Vector2(0f, 190f));
        screen._noThanksButton = no;
        screen._noThanksAnimator = animator;
        return root;
    }
}
