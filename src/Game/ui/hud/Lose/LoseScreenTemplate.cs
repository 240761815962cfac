/*
 * Builds the object tree of the lose screen in code and wires it into a LoseScreen component.
 * Build makes the root, adds the component, then fills its fields as each piece is created: money
 * header, four header states, progress row, three button layouts and two extra buttons. WithSkip,
 * WithoutSkip and BossRestart each return a full-size layout, write their own buttons into the
 * screen, and add one restart button to a shared list, which Build turns into an array once all
 * three have run. Nothing here attaches click handlers or picks the layout to show.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The lose screen's template: a red-dimmed street, the header, the progress dots, and the three button layouts at the bottom.</summary>
public static class LoseScreenTemplate
{
    public const string Path = "UI/Screens/LoseScreen";

    public static GameObject Build()
    {
        var root = UiKit.Root("LoseScreen");
        ScreenAnimations.Attach(root, ScreenAnimations.Screen);
        UiKit.Dim(root.Transform, UiPalette.LoseDim);
        // The dim hangs from the root while everything below hangs from this bone, so motion
        // applied to the bone moves the content and leaves the dim covering the screen.
        var pop = UiKit.Fill(root.Transform, ScreenAnimations.Bone);
        var screen = root.AddComponent<LoseScreen>();

        var money = HeaderTemplates.BuildMoney();
        money.Transform.SetParent(pop.Transform, false);
        UiKit.Place(money.GetComponent<UiRect>()!, UiKit.TopRight, new Vector2(-36f, -50f));
        screen.consumeHeaderMoney = money.GetComponent<ConsumeHeader_Money>();
        // An empty slot of pill size, 120 units below the money header (-170 against -50) and on
        // the same right margin.
        screen._energyParent = UiKit.Place(UiKit.Rect(pop.Transform, "EnergyParent", UiKit.PillSize), UiKit.TopRight, new Vector2(-36f, -170f)).Transform;

        var headers = UiKit.Place(UiKit.Rect(pop.Transform, "Header", new Vector2(1000f, 620f)), UiKit.Top, new Vector2(0f, -250f));
        screen._sharedState = UiKit.Fill(headers.Transform, "SharedState").GameObject;
        screen._normalState = LoseHeaderTemplates.Normal(headers.Transform).GameObject;
        screen._hostageState = LoseHeaderTemplates.Hostage(headers.Transform).GameObject;
        screen._timeoutState = LoseHeaderTemplates.Timeout(headers.Transform).GameObject;
        screen._bossState = LoseHeaderTemplates.Boss(headers.Transform).GameObject;

        var dots = UiKit.Place(UiKit.Rect(pop.Transform, "Progress", new Vector2(700f, 64f)), UiKit.Top, new Vector2(0f, -900f));
        var row = dots.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.Spacing = 22f;
        screen._progressParent = dots.Transform;
        // Stays null when no template is found at that path or it carries no ProgressPoint, so
        // code that spawns the dots has to allow for that.
        screen._progressPointPrefab = Templates.Get(ProgressPointTemplate.Path)?.GetComponent<ProgressPoint>();

        // Collects one restart button per layout. The array has to be taken after all three calls,
        // because it is a copy and later additions to the list would not reach the screen.
        var restarts = new List<Button>();
        screen._stateWithSkip = WithSkip(pop.Transform, screen, restarts);
        screen._stateWithoutSkip = WithoutSkip(pop.Transform, screen, restarts);
        screen._stateBossRestart = BossRestart(pop.Transform, screen, restarts);
        screen._restartButtons = restarts.ToArray();

        var city = UiKit.Button(pop.Transform, "ToTheCity", UiNeighbours.Text("lose_to_city"), new Vector2(560f, 150f), UiPalette.Blue, GameIcons.Building);
        UiKit.Place(city.Button, UiKit.Bottom, new Vector2(0f, 150f));
        // Starts switched off, as does the revive button below; neither belongs to one of the
        // three layouts, so each needs switching on by itself.
        city.GameObject.SetActive(false);
        UiKit.Localise(city.Label, "lose_to_city");
        screen._toTheCityButton = city.Button;
        // Built with an empty label and never placed here, so it keeps the position UiKit.Button
        // gives it. The rewarded handler sits on the same object and needs its _button set by
        // hand.
        var revive = UiKit.Button(pop.Transform, "Revive", "", new Vector2(400f, 150f), UiPalette.Purple, GameIcons.Video);
        screen._reviveButton = revive.GameObject.AddComponent<SimpleRewardedButtonHandler>();
        screen._reviveButton._button = revive.Button;
        revive.GameObject.SetActive(false);
        return root;
    }

    /// <summary>
    /// Offers the video skip above a smaller restart. The screen receives the video handler that
    /// comes with the button, not the button itself.
    /// </summary>
    private static GameObject WithSkip(Transform parent, LoseScreen screen, List<Button> restarts)
    {
        var layout = UiKit.Fill(parent, "StateWithSkip").GameObject;
        var (skip, handler) = UiKit.VideoButton(layout.Transform, "SkipButton", UiNeighbours.Text("lose_skip"), new Vector2(720f, 220f), UiPalette.Purple, 76f);
        UiKit.Place(skip.Button, UiKit.Bottom, new Vector2(0f, 560f));
        UiKit.Localise(skip.Label, "lose_skip");
        screen._skipButton = handler;
        restarts.Add(Restart(layout.Transform, "RestartButton", new Vector2(540f, 170f), 330f, 60f).Button);
        return layout;
    }

    private static GameObject WithoutSkip(Transform parent, LoseScreen screen, List<Button> restarts)
    {
        var layout = UiKit.Fill(parent, "StateWithoutSkip").GameObject;
        var restart = Restart(layout.Transform, "RestartButton", new Vector2(720f, 230f), 440f, 84f);
        // The icon is there because Restart passes GameIcons.Restart; dropping that argument would
        // break this line and the parent lookup after it.
        screen._roundArrowIcon = restart.Icon!.GameObject;
        // The price chip goes into the arrow's own container, so it sits beside the arrow and
        // label inside the button.
        var content = restart.Icon.Transform.Parent!;
        // The event price: a dark chip with the energy bolt and the cost, after the label.
        var chip = UiBuilder.CreateImage(content, "EnergyPrice", new Vector2(200f, 120f), UiPalette.Pill, UiSprite.RoundedRect(60f));
        chip.RaycastTarget = false;
        UiKit.Place(UiKit.Icon(chip.Transform, "Bolt", Icons.Energy, 104f), new Vector2(0f, 0.5f), new Vector2(8f, 0f));
        var price = UiKit.Label(chip.Transform, "Price", "5", Vector2.Zero, 76f, UiPalette.Gold);
        // The left inset keeps the number clear of the bolt: of the chip's 200 units, 200 - 100 -
        // 16 = 84 remain for the text.
        price.Rect.Stretch(left: 100f, right: 16f);
        screen._energyIcon = chip.GameObject;
        screen._energyCountText = price;
        // A plain restart shows no price; the "5" is only the text the label is built with.
        chip.GameObject.SetActive(false);
        restarts.Add(restart.Button);
        return layout;
    }

    private static GameObject BossRestart(Transform parent, LoseScreen screen, List<Button> restarts)
    {
        var layout = UiKit.Fill(parent, "StateBossRestart").GameObject;
        restarts.Add(Restart(layout.Transform, "RestartButton", new Vector2(660f, 210f), 520f, 80f).Button);
        var back = UiKit.Button(layout.Transform, "BossReturn", UiNeighbours.Text("lose_boss_return"), new Vector2(480f, 150f), UiPalette.Blue);
        UiKit.Place(back.Button, UiKit.Bottom, new Vector2(0f, 310f));
        UiKit.Localise(back.Label, "lose_boss_return");
        screen._bossReturnButton = back.Button;
        return layout;
    }

    /// <summary>
    /// Shared by the three layouts so that their restarts differ only in size, height and font. It
    /// places the button y units above the bottom edge, and switches off the pumping state on the
    /// animator it attaches.
    /// </summary>
    private static KitButton Restart(Transform parent, string name, Vector2 size, float y, float font)
    {
        var b = UiKit.Button(parent, name, UiNeighbours.Text("lose_restart"), size, UiPalette.Green, GameIcons.Restart, font);
        UiKit.Place(b.Button, UiKit.Bottom, new Vector2(0f, y));
        UiKit.Localise(b.Label, "lose_restart");
        OfferButtonAnimations.Attach(b.Pop).SetBool(UiControllers.NormalIsPump, false);
        return b;
    }
}
