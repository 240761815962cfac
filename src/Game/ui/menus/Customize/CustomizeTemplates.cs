/*
 * Builds in code the object trees that the customization popups and their cells are copied from.
 * Each screen builder starts with Frame, which makes the root, title, close button and bottom
 * panel, then adds its own parts and ends with Grid, which puts the scrolling area into the panel.
 * Along the way the builders fill the public fields of the screen and cell components, which those
 * read at run time. The grid's measures come from the constants of CustomizeGridScreen, because
 * its scrolling arithmetic has to agree with the layout made here.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>
/// The customization popups' templates: the title and close cross on top, the menu scene in between, and a
/// dark panel with a scrolling three-column grid of cells at the bottom; and the grid cell itself.
/// </summary>
public static class CustomizeTemplates
{
    public const string GunsPath = "UI/Screens/GunsScreen";
    public const string CharactersPath = "UI/Screens/CharactersScreen";
    public const string HelicoptersPath = "UI/Screens/HelicopterCustomiseScreen";
    public const string CellPath = "UI/Elements/CustomizeGridElement";
    /// <summary>
    /// Three cells and two gaps of 20 take 3 * 300 + 2 * 20 = 940 units, within the viewport's
    /// 1000. The height must stay below RowHeight, or the row gap in Grid turns negative.
    /// </summary>
    public static readonly Vector2 CellSize = new(300f, 300f);
    /// <summary>
    /// The height holds the 1150 viewport and its 40 offset from the top, with 50 left below. The
    /// gun info and the tabs are placed from it too, so they move along when it changes.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1040f, 1240f);

    public static GameObject BuildGuns()
    {
        var (root, panel) = Frame<CustomizeScreen>("GunsScreen", "customize_guns");
        var screen = root.GetComponent<CustomizeScreen>()!;
        var info = UiBuilder.CreateImage(root.Transform, "GunInfo", new Vector2(760f, 190f), UiPalette.Pill, UiSprite.RoundedRect(60f));
        // Lets touches pass through the plate, which is only for reading.
        info.RaycastTarget = false;
        UiKit.Place(info, UiKit.Bottom, new Vector2(0f, PanelSize.Y + 40f));
        screen._gunNameText = UiKit.Place(UiKit.Label(info.Transform, "GunName", "", new Vector2(720f, 80f), 60f, UiPalette.Gold), UiKit.Top, new Vector2(0f, -10f));
        UiKit.Place(UiKit.Icon(info.Transform, "DamageIcon", GameIcons.Crosshair, 70f), new Vector2(0.5f, 0f), new Vector2(-250f, 50f));
        screen._bulletDamageText = UiKit.Place(UiKit.Label(info.Transform, "Damage", "0", new Vector2(160f, 80f), 56f), new Vector2(0.5f, 0f), new Vector2(-120f, 50f));
        UiKit.Place(UiKit.Icon(info.Transform, "BulletsIcon", GameIcons.Pistol, 70f), new Vector2(0.5f, 0f), new Vector2(60f, 50f));
        screen._bulletCountText = UiKit.Place(UiKit.Label(info.Transform, "Bullets", "1", new Vector2(120f, 80f), 56f), new Vector2(0.5f, 0f), new Vector2(170f, 50f));
        screen._moneyHeader = UiKit.Place(UiKit.Rect(root.Transform, "MoneyHeader", UiKit.PillSize), UiKit.TopLeft, new Vector2(180f, -200f)).Transform;
        screen._gearsParent = UiKit.Place(UiKit.Rect(root.Transform, "GearsParent", UiKit.PillSize), UiKit.TopLeft, new Vector2(180f, -320f)).Transform;
        // Handed on by the screen when a purchase fails for lack of money or gears.
        screen._notEnoughMoneyPrefab = Templates.Get(FlyTextTemplate.Path);
        Grid(screen, panel);
        return root;
    }

    public static GameObject BuildCharacters()
    {
        var (root, panel) = Frame<CharactersScreen>("CharactersScreen", "customize_outfits");
        var screen = root.GetComponent<CharactersScreen>()!;
        var tabs = UiKit.Place(UiKit.Rect(root.Transform, "Tabs", new Vector2(960f, 130f)), UiKit.Bottom, new Vector2(0f, PanelSize.Y + 30f));
        var row = tabs.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.Spacing = 20f;
        (string Key, CharacterCustomizationConfig.SkinType Type)[] kinds =
            [("customize_heads", CharacterCustomizationConfig.SkinType.Head), ("customize_bodies", CharacterCustomizationConfig.SkinType.Body), ("customize_legs", CharacterCustomizationConfig.SkinType.Legs)];
        var buttons = new List<Button>();
        var tops = new List<GameObject>();
        // Each slot holds two buttons of the same size and text: a blue one to press and a gold
        // one that takes no presses, for the tab already chosen.
        foreach (var (key, _) in kinds)
        {
            var slot = UiKit.Rect(tabs.Transform, "Tab " + key, new Vector2(300f, 120f));
            var b = UiKit.Button(slot.Transform, "Button", UiNeighbours.Text(key), new Vector2(300f, 120f), UiPalette.Blue, fontSize: 48f);
            UiKit.Localise(b.Label, key);
            buttons.Add(b.Button);
            var top = UiKit.Button(slot.Transform, "Top", UiNeighbours.Text(key), new Vector2(300f, 120f), UiPalette.Gold, fontSize: 48f);
            UiKit.Localise(top.Label, key);
            top.Button.Interactable = false;
            tops.Add(top.GameObject);
        }
        // The three arrays run in step: index 1 is the bodies' button, its gold top and
        // SkinType.Body. A new tab needs only a new entry in kinds, though three tabs with their
        // gaps already take 940 of the row's 960 units.
        screen._tabButtons = buttons.ToArray();
        screen._tabTopObjects = tops.ToArray();
        screen._tabTypes = kinds.Select(k => k.Type).ToArray();
        Grid(screen, panel);
        return root;
    }

    public static GameObject BuildHelicopters()
    {
        var (root, panel) = Frame<HelicopterCustomiseScreen>("HelicopterCustomiseScreen", "customize_helicopters");
        Grid(root.GetComponent<HelicopterCustomiseScreen>()!, panel);
        return root;
    }

    /// <summary>
    /// The type constraint lets the shared fields be filled in here for any of the screens. The
    /// returned transform is the panel's inner face, the parent meant for Grid.
    /// </summary>
    private static (GameObject Root, Transform Panel) Frame<T>(string name, string titleKey) where T : CustomizeGridScreen, new()
    {
        var root = UiKit.Root(name);
        ScreenAnimations.Attach(root, ScreenAnimations.Screen);
        var screen = root.AddComponent<T>();
        UiKit.Place(UiKit.Localised(root.Transform, "Title", titleKey, new Vector2(700f, 120f), 84f, UiPalette.Gold), UiKit.Top, new Vector2(0f, -60f));
        var close = UiKit.RoundButton(root.Transform, "CloseButton", Engine.UI.Icons.Cross, 130f, UiPalette.Red);
        UiKit.Place(close.Button, UiKit.TopRight, new Vector2(-40f, -50f));
        screen._closeButton = close.Button;
        var face = UiKit.Panel(root.Transform, "Panel", PanelSize, UiPalette.Panel, 60f);
        // The face is a child of the panel's outer object, so it is the parent that has to be
        // placed; moving the face would shift it inside its own frame.
        UiKit.Place(face.Transform.Parent!.GetComponent<UiRect>()!, UiKit.Bottom, new Vector2(0f, 20f));
        // Read after Attach has run on the root. The screen's Show registers this animator, and
        // skips that step when it is null.
        screen._centerAnimator = root.GetComponent<UiAnimator>();
        return (root, face.Transform);
    }

    private static void Grid(CustomizeGridScreen screen, Transform panel)
    {
        // Drawn in a clear colour, so the panel shows through, while the mask below cuts off rows
        // that leave its bounds.
        var viewport = UiBuilder.CreateImage(panel, "Viewport", new Vector2(1000f, CustomizeGridScreen.ViewportHeight), Color.Clear);
        UiKit.Place(viewport, UiKit.Top, new Vector2(0f, -40f));
        viewport.GameObject.AddComponent<RectMask>();
        var content = UiBuilder.CreateRect(viewport.Transform, "Content", Vector2.Zero);
        // Anchored across the viewport's top edge with the pivot at the top, so added rows extend
        // the content downwards and a positive Y scrolls it up. ScrollTo relies on this: item 10
        // is in the fourth row, which ends at 4 * 320 + 30 = 1310, so the content moves up by 1310
        // - 1150 = 160.
        content.SetAnchors(new Vector2(0f, 1f), Vector2.One);
        content.Pivot = new Vector2(0.5f, 1f);
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = CellSize;
        // The vertical gap is what the row height leaves over: 320 - 300 = 20, the same as the
        // horizontal one.
        grid.Spacing = new Vector2(20f, CustomizeGridScreen.RowHeight - CellSize.Y);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = CustomizeGridScreen.Columns;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        grid.Padding = new UiPadding(0, 0, (int)CustomizeGridScreen.TopPadding, 0);
        content.GameObject.AddComponent<ContentSizeFitter>();
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        screen._content = content;
        // BuildGrid makes no cells when this or the content is null.
        screen._gridElementPrefab = Templates.Get(CellPath);
    }

    public static GameObject BuildCell()
    {
        // Has no parent, as it is a template to be copied into a grid. The clear image shows
        // nothing itself but serves as the select button's target over the whole cell.
        var root = UiBuilder.CreateImage(null!, "CustomizeGridElement", CellSize, Color.Clear);
        var cell = root.GameObject.AddComponent<CustomizeGridElement>();
        cell._closedState = State(root.Transform, "ClosedState", new Color(0.1f, 0.12f, 0.22f, 1f));
        cell._openState = State(root.Transform, "OpenState", Color.FromHex("#33477A"));
        cell._selectedState = State(root.Transform, "SelectedState", UiPalette.Gold);
        // Covers all but a 10 unit rim of the gold plate, so selection shows as a gold ring around
        // the open state's colour. As a child of that plate it appears and goes with it.
        var inner = UiBuilder.CreateImage(cell._selectedState.Transform, "Inner", Vector2.Zero, Color.FromHex("#33477A"), UiSprite.RoundedRect(36f));
        inner.Rect.Stretch(10f, 10f, 10f, 10f);
        inner.RaycastTarget = false;
        cell._highlightedState = State(root.Transform, "HighlightedState", UiPalette.Purple);

        var picture = UiBuilder.CreateRect(root.Transform, "SkinParent", new Vector2(280f, 280f));
        var raw = picture.GameObject.AddComponent<RawImage>();
        raw.RaycastTarget = false;
        // Stays clear until SkinPreview assigns a texture and turns the colour white, so a cell
        // without a picture shows no blank square.
        raw.Color = Color.Clear;
        cell._skinParent = picture.GameObject.AddComponent<SkinPreview>();
        cell._skinParent._image = raw;
        // The cell sits under the viewport's mask, so the preview passes this on when it sets up
        // the model.
        cell._skinParent._masked = true;
        var select = root.GameObject.AddComponent<Button>();
        select.TargetGraphic = root;
        cell._selectButton = select;
        cell._lockIcon = UiKit.Icon(root.Transform, "Lock", GameIcons.Lock, 120f).GameObject;

        var buy = UiKit.Button(root.Transform, "SoftButton", "0", new Vector2(250f, 90f), UiPalette.Green, Engine.UI.Icons.Coin, 44f);
        UiKit.Place(buy.Button, UiKit.Bottom, new Vector2(0f, 8f));
        cell._softButton = buy.Button;
        cell._softLabels = [buy.Label!];
        // The coin icon itself is the plate for a price in money only; the gear plate built next
        // is the one for a price with gears.
        cell._onlyMoneyPlate = buy.Icon!.GameObject;
        var gears = UiKit.Place(UiKit.Rect(buy.Pop.Transform, "GearsAndMoney", new Vector2(120f, 60f)), UiKit.Top, new Vector2(0f, 50f));
        UiKit.Place(UiKit.Icon(gears.Transform, "Gear", Engine.UI.Icons.Gear, 50f), new Vector2(0f, 0.5f), new Vector2(25f, 0f));
        cell._gearsLabel = UiKit.Place(UiKit.Label(gears.Transform, "Gears", "0", new Vector2(70f, 60f), 40f, UiPalette.Gold), new Vector2(1f, 0.5f), new Vector2(-35f, 0f));
        cell._gearsAndMoneyPlate = gears.GameObject;
        var (video, handler) = UiKit.VideoButton(root.Transform, "AdsButton", UiNeighbours.Text("booster_get"), new Vector2(250f, 90f), UiPalette.Purple, 40f);
        // Takes the same spot and size as the soft button, so only one of the two should be
        // showing at a time.
        UiKit.Place(video.Button, UiKit.Bottom, new Vector2(0f, 8f));
        cell._adsButton = handler;
        return root.GameObject;
    }

    /// <summary>
    /// Created with no size and then stretched over its parent, so it follows the cell's size. It
    /// ignores touches, leaving them to the cell's button.
    /// </summary>
    private static GameObject State(Transform parent, string name, Color color)
    {
        var image = UiBuilder.CreateImage(parent, name, Vector2.Zero, color, UiSprite.RoundedRect(44f));
        image.Rect.Stretch();
        image.RaycastTarget = false;
        return image.GameObject;
    }
}
