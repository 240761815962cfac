using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Elements;

/// <summary>A tab of the older debug menu: its content and the button that opens it.</summary>
public sealed class TabWithButton
{
    public GameObject? tab;
    public Button? button;
}
