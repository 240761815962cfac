using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The boss marker's win effect: a golden ring that bursts out from the marker and fades, on real time.</summary>
public sealed class MapPointWinBurst : Behaviour
{
    public const string Path = "UI/Elements/MapPointWinBurst";
    public const float Seconds = 0.6f, EndScale = 2.4f;

    /// <summary>A burst ready to be made under a marker's effect parent.</summary>
    public static GameObject Build()
    {
        var root = new GameObject("WinBurst");
        UiRect.Of(root).SizeDelta = new Vector2(140f);
        var ring = UiBuilder.CreateImage(root.Transform, "Ring", new Vector2(140f), UiPalette.Gold, UiSprite.Ring(0.14f));
        ring.RaycastTarget = false;
        root.AddComponent<CanvasGroup>();
        root.AddComponent<MapPointWinBurst>();
        return root;
    }

    protected override void Start()
    {
        var group = GetComponent<CanvasGroup>();
        Transform.LocalScale = new Vector3(0.5f);
        Transform.TweenScale(EndScale, Seconds).SetEase(Ease.OutCubic).SetUpdate(true).SetTarget(this);
        if (group is not null)
            Tweens.To(() => group.Alpha, v => group.Alpha = v, 0f, Seconds).SetEase(Ease.InQuad).SetUpdate(true).SetTarget(this);
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
