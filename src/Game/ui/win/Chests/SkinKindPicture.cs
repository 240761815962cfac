using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>The picture of a skin reward by its kind: a shirt for an outfit part, a gun, a helicopter.</summary>
public sealed class SkinKindPicture : Behaviour
{
    public Image? _image;

    public void Show(string kind)
    {
        if (_image is null) return;
        _image.Sprite = kind switch
        {
            "character" => GameIcons.Shirt,
            "helicopter" => GameIcons.Helicopter,
            _ => GameIcons.Pistol,
        };
    }
}
