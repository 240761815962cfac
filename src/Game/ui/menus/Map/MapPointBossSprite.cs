using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Elements;

/// <summary>A boss portrait set by boss skin name: front and right-facing, in each colour.</summary>
public sealed class MapPointBossSprite
{
    public string _name = "";
    public UiSprite? _greenSprite, _graySprite, _yellowSprite, _greenRightSprite, _grayRightSprite, _yellowRightSprite;
}
