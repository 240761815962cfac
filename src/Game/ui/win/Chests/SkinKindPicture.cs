using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Meta.Skins.Customize;
using Chunkshot.Game.UI.Kit.Icons;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>
/// The picture of a skin reward: the skin itself turning in a 3D preview (an outfit part on the dressed
/// figure), else the kind's icon: a shirt for an outfit part, a gun, a helicopter.
/// </summary>
public sealed class SkinKindPicture : Behaviour
{
    public Image? _image;
    public SkinPreview? _preview;

    public void Show(string kind, int id = -1)
    {
        var adapter = id < 0 ? null : SkinInfoCustomizeAdaptersHelper.ForReward(kind, id);
        if (adapter is not null && _preview is not null)
        {
            _preview.GameObject.SetActive(true);
            _preview.Show(adapter);
            _preview.SetLive(true);
        }
        bool modelShown = _preview?.Texture is not null && adapter is not null;
        if (!modelShown) _preview?.GameObject.SetActive(false);
        if (_image is null) return;
        _image.GameObject.SetActive(!modelShown);
        _image.Sprite = kind switch
        {
            "character" => GameIcons.Shirt,
            "helicopter" => GameIcons.Helicopter,
            _ => GameIcons.Pistol,
        };
    }
}
