using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Elements;

/// <summary>The marker sprites of one colour, by level kind.</summary>
public sealed class MainMenuMapPointInner
{
    public UiSprite? _simpleSprite, _hostageSprite, _hardSprite;
}
