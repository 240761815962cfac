/*
 * Picks the pictures a map marker shows for its colour, level kind and boss skin. SetupPointInner
 * stores the colour, then either takes a plain sprite from that colour's set or hands over to
 * UpdateBossSprite. UpdateBossSprite works from stored fields alone, so SetBossSkin can redraw the
 * portrait without being told the colour.
 */
using System.Numerics;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.UI.Elements;

public sealed partial class MainMenuMapPoint
{
    public MainMenuMapPointInner? GetSpriteByColor(PointColor color) => color switch
    {
        PointColor.Green => _greenState,
        PointColor.Gray => _grayState,
        PointColor.Yellow => _yellowState,
        _ => null,
    };

    /// <summary>Shows the kind's sprite in the colour; a boss takes its portrait; other kinds keep the sprite they had.</summary>
    public void SetupPointInner(PointColor color, LevelType type)
    {
        // Stored before the switch, because UpdateBossSprite reads it to choose the portrait.
        _color = color;
        _bossImage?.GameObject.SetActive(type == LevelType.Boss);
        _pointImage?.GameObject.SetActive(type != LevelType.Boss);
        var set = GetSpriteByColor(color);
        UiSprite? sprite;
        switch (type)
        {
            case LevelType.Simple: sprite = set?._simpleSprite; break;
            case LevelType.Hostage: sprite = set?._hostageSprite; break;
            case LevelType.Hard: sprite = set?._hardSprite; break;
            case LevelType.Boss:
                UpdateBossSprite();
                return;
            default:
                return;
        }
        // A colour without a set leaves the sprite null here, so the image loses its old sprite
        // instead of keeping it.
        if (_pointImage is not null) _pointImage.Sprite = sprite;
    }

    public void SetBossSkin(string skinName, int imageIndex, bool isSelected)
    {
        _skinName = skinName ?? "";
        _skinIndex = imageIndex;
        _isSelected = isSelected;
        UpdateBossSprite();
    }

    /// <summary>The boss portrait of the stage: odd indices face right, and every other right-facing one is mirrored.</summary>
    public void UpdateBossSprite()
    {
        if (_bossSprites.Count == 0) return;
        // An unknown skin name falls back to the first entry, so a non-empty list gives some
        // portrait.
        var entry = _bossSprites.Find(b => b._name == _skinName) ?? _bossSprites[0];
        UiSprite? portrait, overlay;
        if (_skinIndex % 2 == 1)
        {
            portrait = _color switch { PointColor.Green => entry._greenRightSprite, PointColor.Yellow => entry._yellowRightSprite, _ => entry._grayRightSprite };
            // The selection overlay uses the yellow art whatever colour the marker itself has.
            overlay = entry._yellowRightSprite;
            // Index 1 gives 1 % 4 = 1 and is mirrored, 3 is not, 5 is again. Portrait and overlay
            // take the same scale so that they stay aligned.
            float x = _skinIndex % 4 == 1 ? -1f : 1f;
            if (_bossImage is not null) _bossImage.Transform.LocalScale = new Vector3(x, 1f, 1f);
            if (_selectedImage is not null) _selectedImage.Transform.LocalScale = new Vector3(x, 1f, 1f);
        }
        else
        {
            portrait = _color switch { PointColor.Green => entry._greenSprite, PointColor.Yellow => entry._yellowSprite, _ => entry._graySprite };
            overlay = entry._yellowSprite;
        }
        if (_bossImage is not null) _bossImage.Sprite = portrait;
        if (_selectedImage is not null) _selectedImage.Sprite = overlay;
    }
}
