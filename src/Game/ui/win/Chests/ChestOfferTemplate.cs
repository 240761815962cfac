/*
 * Builds the chest offer's object tree in code and hands the created parts to the fields of
 * ChestOffer, ChestSlot and SkinKindPicture, which work on them afterwards. Build makes the root,
 * the best-prize line and the continue button, and calls Chest once per slot. Chest draws the
 * closed chest with Box, makes the three currency pictures with Reward, and adds the skin picture
 * and both buttons. Each slot ends in its closed look, and the root is returned switched off, so
 * nothing shows until it is activated.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Elements.WinScreenElements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The win screen's chest offer: the best-prize line, three chests in a row with their free and video buttons, and the way out.</summary>
public static class ChestOfferTemplate
{
    public const int ChestCount = 3;
    /// <summary>
    /// The size of the chest body alone; the holder around it is 160 taller, 580 in all, to make
    /// room for the buttons.
    /// </summary>
    private static readonly Vector2 ChestSize = new(290f, 420f);
    private static readonly Color Wood = Color.FromHex("#B8682E");
    private static readonly Color Band = Color.FromHex("#FFC23A");

    public static ChestOffer Build(Transform parent) => Build<ChestOffer>(parent, "ChestOffer");

    /// <summary>
    /// T lets a subclass of ChestOffer sit on the same tree, since only fields declared by
    /// ChestOffer are filled here. The name given becomes the name of the root object.
    /// </summary>
    public static T Build<T>(Transform parent, string name) where T : ChestOffer, new()
    {
        var root = UiKit.Fill(parent, name).GameObject;
        var offer = root.AddComponent<T>();

        // Left of centre: the wallet's column of counters holds the top right at this height.
        var best = UiKit.Place(UiKit.Rect(root.Transform, "BestOffer", new Vector2(640f, 110f)), UiKit.Centre, new Vector2(-150f, 720f));
        var row = best.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.ControlChildWidth = true;
        row.Spacing = 20f;
        var title = UiKit.Label(best.Transform, "Title", ChestOffer.BestOfferText, new Vector2(0f, 100f), 60f, UiPalette.Gold);
        // The title is created with width 0 and gets its width from the row, so overflow keeps a
        // text wider than that on one line instead of wrapping it.
        title.HorizontalOverflow = HorizontalWrapMode.Overflow;
        offer._bestOfferTitle = title;
        // The shirt is only the starting picture; the gun icon and the money block are both kept
        // on the offer as whole objects, so each can be switched on or off with everything under
        // it.
        offer._bestOfferGun = UiKit.Icon(best.Transform, "IconGunContainer", GameIcons.Shirt, 100f).GameObject;
        var money = UiKit.Rect(best.Transform, "IconMoney", new Vector2(260f, 100f));
        UiKit.Place(UiKit.Icon(money.Transform, "Coin", Engine.UI.Icons.Coin, 90f), new Vector2(0f, 0.5f), new Vector2(50f, 0f));
        offer._bestOfferMoneyText = UiKit.Label(money.Transform, "Amount", "0", new Vector2(160f, 100f), 60f);
        UiKit.Place(offer._bestOfferMoneyText, new Vector2(0f, 0.5f), new Vector2(180f, 0f));
        offer._bestOfferMoney = money.GameObject;

        // The row is 3 * (290 + 24) = 942 wide. Three chests and the two gaps between them take
        // 870 + 48 = 918, so they fit with 24 to spare, and the width follows ChestCount if that
        // changes. The height, 420 + 160 = 580, matches the holder made in Chest.
        var chests = UiKit.Place(UiKit.Rect(root.Transform, "Chests", new Vector2(ChestCount * (ChestSize.X + 24f), ChestSize.Y + 160f)), UiKit.Centre, new Vector2(0f, 400f));
        var line = chests.GameObject.AddComponent<HorizontalLayoutGroup>();
        line.ChildAlignment = TextAnchor.MiddleCenter;
        line.Spacing = 24f;
        // The chests go in from left to right, so the position in _chests is one less than the
        // number in the object's name: index 0 is "Chest1".
        for (int i = 0; i < ChestCount; i++) offer._chests.Add(Chest(chests.Transform, i));
        offer._flyMoney = Templates.Get(FlyItemTemplates.Coin);
        offer._flyGears = Templates.Get(FlyItemTemplates.Gear);
        offer._flyShield = Templates.Get(FlyItemTemplates.Coin);

        var (no, _) = UiKit.NoThanksButton(root.Transform, "ContinueButton", new Vector2(520f, 130f));
        UiKit.Place(no.GetComponent<UiRect>()!, UiKit.Bottom, new Vector2(0f, 90f));
        offer._continueButton = no;
        root.SetActive(false);
        return offer;
    }

    /// <summary>
    /// The holder is the layout item and carries the ChestSlot; the body is pinned to its top, and
    /// the 160 left below takes the buttons, which are 130 high.
    /// </summary>
    private static ChestSlot Chest(Transform parent, int index)
    {
        var holder = UiKit.Rect(parent, "Chest" + (index + 1), new Vector2(ChestSize.X, ChestSize.Y + 160f));
        var slot = holder.GameObject.AddComponent<ChestSlot>();
        var body = UiKit.Place(UiKit.Rect(holder.Transform, "Body", ChestSize), UiKit.Top, Vector2.Zero);

        // The single-number vector makes a square of 290, and a corner radius of half that side,
        // 145, turns it into a full disc.
        var back = UiBuilder.CreateImage(body.Transform, "BackOrange", new Vector2(ChestSize.X), UiPalette.Orange.WithAlpha(0.45f), UiSprite.RoundedRect(ChestSize.X / 2f));
        // The disc is only decoration, so it must not catch presses.
        back.RaycastTarget = false;
        UiKit.Place(back, UiKit.Top, new Vector2(0f, -20f));
        slot._backOrange = back.GameObject;

        // The four wooden and metal parts hang under one object, so ResetLook and ShowOpened can
        // show or hide the closed chest with a single call.
        var closed = UiKit.Fill(body.Transform, "Closed");
        Box(closed.Transform, "Base", new Vector2(260f, 170f), new Vector2(0f, -200f), Wood);
        Box(closed.Transform, "Lid", new Vector2(280f, 110f), new Vector2(0f, -80f), UiPalette.Edge(Wood));
        Box(closed.Transform, "Band", new Vector2(60f, 280f), new Vector2(0f, -80f), Band);
        Box(closed.Transform, "Lock", new Vector2(80f, 80f), new Vector2(0f, -180f), UiPalette.Gold);
        slot._closed = closed.GameObject;

        // The three currency pictures lie on the same spot. ShowCurrency switches one on without
        // switching the others off, so ResetLook has to run before a slot shows a different
        // reward.
        slot._iconMoney = Reward(body.Transform, "IconMoney", Engine.UI.Icons.Coin, out slot._moneyText);
        slot._iconGears = Reward(body.Transform, "IconGears", Engine.UI.Icons.Gear, out slot._gearsText);
        slot._iconShield = Reward(body.Transform, "IconShield", Engine.UI.Icons.Shield, out slot._shieldText);
        var gun = UiKit.Place(UiKit.Rect(body.Transform, "IconGunContainer", new Vector2(220f)), UiKit.Top, new Vector2(0f, -60f));
        // The flat icon and the 3D preview share one 220 square, and SkinKindPicture.Show decides
        // which of them is visible.
        var picture = gun.GameObject.AddComponent<SkinKindPicture>();
        picture._image = UiKit.Icon(gun.Transform, "Picture", GameIcons.Pistol, 220f);
        picture._preview = WeaponShopTemplate.Preview(gun.Transform, Vector2.Zero, 220f);
        // The preview stays off until Show is given a skin it can find an adapter for; with an id
        // below 0 the flat icon is used.
        picture._preview.GameObject.SetActive(false);
        slot._iconGunContainer = gun.GameObject;

        var mark = UiKit.Icon(body.Transform, "CompleteMark", Engine.UI.Icons.Star, 70f);
        UiKit.Place(mark, UiKit.TopRight, new Vector2(-10f, -10f));
        slot._completeMark = mark.GameObject;

        // The free and the video button have the same size and place, so they are meant to be
        // shown one at a time. That choice is not made here, and ResetLook leaves both as they
        // are.
        var free = UiKit.Button(holder.Transform, "OpenFree", UiNeighbours.Text("chest_open"), new Vector2(270f, 130f), UiPalette.Green, fontSize: 50f);
        UiKit.Place(free.Button, UiKit.Bottom, Vector2.Zero);
        UiKit.Localise(free.Label, "chest_open");
        slot._openFreeButton = free.Button;
        var (video, handler) = UiKit.VideoButton(holder.Transform, "OpenByVideo", UiNeighbours.Text("chest_open"), new Vector2(270f, 130f), UiPalette.Purple, 50f);
        UiKit.Place(video.Button, UiKit.Bottom, Vector2.Zero);
        UiKit.Localise(video.Label, "chest_open");
        // For the video the slot keeps the handler, which reports the watched video, while for the
        // free opening it keeps the plain button.
        slot._rewardedButton = handler;
        slot._particles = holder.GameObject.AddComponent<FlyingMoney>();
        // Rewards fly out of the chest body, not out of the holder, whose area also covers the
        // buttons.
        slot._particles.FlySource = body.Transform;
        // This has to come after the fields above are filled: ResetLook skips null fields, so
        // called earlier it would leave the disc, the mark and the reward pictures visible.
        slot.ResetLook();
        return slot;
    }

    /// <summary>
    /// The corner radius is a quarter of the shorter side, so the 260 by 170 base gets 42.5 and the
    /// narrow 60 by 280 band gets 15. The position counts from the top of the parent, with negative
    /// Y going down.
    /// </summary>
    private static void Box(Transform parent, string name, Vector2 size, Vector2 at, Color color)
    {
        var image = UiBuilder.CreateImage(parent, name, size, color, UiSprite.RoundedRect(MathF.Min(size.X, size.Y) * 0.25f));
        image.RaycastTarget = false;
        UiKit.Place(image, UiKit.Top, at);
    }

    /// <summary>
    /// The root is as large as the chest and comes back active; ResetLook hides it later. The
    /// amount label is handed out separately because ShowCurrency rewrites its text, "+0" at first,
    /// while switching only the root.
    /// </summary>
    private static GameObject Reward(Transform parent, string name, UiSprite icon, out Text? amount)
    {
        var root = UiKit.Place(UiKit.Rect(parent, name, new Vector2(ChestSize.X, ChestSize.Y)), UiKit.Top, Vector2.Zero);
        UiKit.Place(UiKit.Icon(root.Transform, "Icon", icon, 170f), UiKit.Top, new Vector2(0f, -60f));
        amount = UiKit.Place(UiKit.Label(root.Transform, "Amount", "+0", new Vector2(ChestSize.X, 90f), 64f, UiPalette.Gold), UiKit.Top, new Vector2(0f, -260f));
        return root.GameObject;
    }
}
