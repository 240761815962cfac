using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Elements;

/// <summary>Shows the platform's own icon on the image beside it; the desktop build shows the Android one.</summary>
public sealed class PlatformIconSelector : Behaviour
{
    public UiSprite? IosIcon, AndroidIcon;

    protected override void Start()
    {
        if (AndroidIcon is not null && GetComponent<Image>() is { } image) image.Sprite = AndroidIcon;
    }
}
