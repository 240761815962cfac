/*
 * Assembles the marker object that the map views clone: MapHomeTemplate looks it up by its path,
 * and MapStageDrawing instantiates it once per level, positions it and calls Init. The root
 * carries the marker's component and main animator, with the badge images under one child and the
 * effect's parent under another. Sprites for the marker's states are stored on the component here,
 * so clones need no drawing code of their own.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Builders;

/// <summary>A level marker: a round badge with the level's kind, a bigger crowned badge for the boss.</summary>
public static class MapPointTemplate
{
    public const string Path = "UI/Elements/MapPoint";

    public static GameObject Build()
    {
        var root = new GameObject("MapPoint");
        UiRect.Of(root).SizeDelta = new Vector2(86f, 110f);
        var point = root.AddComponent<MainMenuMapPoint>();
        point._animator = root.AddComponent<UiAnimator>();
        point._animator.Controller = MapPointAnimations.Controller;
        var icon = UiKit.Rect(root.Transform, "Icon", new Vector2(86f));
        point._iconParent = icon.Transform;
        point._pointImage = UiKit.Icon(icon.Transform, "Point", Badge(UiPalette.Grey, GameIcons.Building), 86f);
        point._bossImage = UiKit.Icon(icon.Transform, "Boss", Badge(UiPalette.Grey, GameIcons.Crown), 128f);
        // At 146 the ring clears even the 128 boss badge, leaving 9 units on each side.
        point._selectedImage = UiKit.Icon(icon.Transform, "Selected", UiSprite.Ring(0.18f), 146f);
        point._selectedImage.Color = UiPalette.Gold;
        // Starts inactive, so a fresh marker shows no selection until the ring's object is
        // activated.
        point._selectedImage.GameObject.SetActive(false);
        point._selectedAnimator = point._selectedImage.GameObject.AddComponent<UiAnimator>();
        point._selectedAnimator.Controller = MapPointAnimations.Overlay;
        point._effectParent = UiKit.Rect(root.Transform, "Effect", new Vector2(86f)).Transform;
        point._effectPrefab = Templates.Get(Screens.MapPointWinBurst.Path);
        point._greenState = Set(UiPalette.Green);
        point._grayState = Set(UiPalette.Grey);
        point._yellowState = Set(UiPalette.Gold);
        // The gray slots hold red badges, unlike the gray set used for plain levels, and the
        // right-facing slots swap the crown for a skull.
        point._bossSprites.Add(new MapPointBossSprite
        {
            _name = "default",
            _greenSprite = Badge(UiPalette.Green, GameIcons.Crown), _greenRightSprite = Badge(UiPalette.Green, GameIcons.Skull),
            _graySprite = Badge(UiPalette.Red, GameIcons.Crown), _grayRightSprite = Badge(UiPalette.Red, GameIcons.Skull),
            _yellowSprite = Badge(UiPalette.Gold, GameIcons.Crown), _yellowRightSprite = Badge(UiPalette.Gold, GameIcons.Skull),
        });
        return root;
    }

    /// <summary>
    /// The three kinds differ by icon only, so a new marker colour takes just one more call with
    /// that colour.
    /// </summary>
    private static MainMenuMapPointInner Set(Color color) => new()
    {
        _simpleSprite = Badge(color, GameIcons.Building),
        _hostageSprite = Badge(color, GameIcons.Hostage),
        _hardSprite = Badge(color, GameIcons.Skull),
    };

    private static BadgeSprite Badge(Color color, IconSprite icon) => new(color, icon);
}
