using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Game.UI.Elements;

/// <summary>Pins a rectangle's vertical anchors to the top or bottom edge of the safe area, leaving room for the banner when asked.</summary>
public sealed class AdjustToSafeArea : Behaviour
{
    public enum SafeAreaAlign { Top = 0, Bottom = 1 }

    public const float VexakitBannerSize = 100f;

    public SafeAreaAlign align;
    public bool canHaveVexakitBanner;

    public static Rect GetSafeArea() => Screen.SafeArea;

    /// <summary>The banner's height in pixels: density-independent points at 160 per inch.</summary>
    public static float CalculateBannerSizeInPixels() => Screen.Dpi / 160f * VexakitBannerSize;

    /// <summary>The vertical anchor for a safe area and screen height.</summary>
    public static float AnchorFor(SafeAreaAlign align, Rect safeArea, float screenHeight, bool bannerRoom)
    {
        if (screenHeight <= 0f) return 0f;
        if (align == SafeAreaAlign.Top) return (safeArea.Y + safeArea.Height) / screenHeight;
        float banner = bannerRoom ? CalculateBannerSizeInPixels() : 0f;
        return (safeArea.Y + banner) / screenHeight;
    }

    protected override void Start()
    {
        var rect = UiRect.Of(GameObject);
        float a = AnchorFor(align, GetSafeArea(), Screen.Height, canHaveVexakitBanner);
        rect.SetAnchors(new Vector2(rect.AnchorMin.X, a), new Vector2(rect.AnchorMax.X, a));
    }
}
