using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit;

/// <summary>
/// A kit button's parts: the button (on the root, which the layout places and the press squeezes), the
/// "Pop" child its animations scale, the face, the label and the icon.
/// </summary>
public sealed record KitButton(Button Button, GameObject Pop, Image Face, Text? Label, Image? Icon)
{
    public GameObject GameObject => Button.GameObject;
    public Transform Transform => Button.Transform;
}
