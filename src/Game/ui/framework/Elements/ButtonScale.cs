using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Elements;

/// <summary>Press feedback: the content shrinks while the button is held and comes back on release.</summary>
public sealed class ButtonScale : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Vector3 start_scale;
    /// <summary>The object that shrinks; this object when none.</summary>
    public GameObject? content_sprite;
    public float scaleTo = 0.9f;

    private Transform Content => content_sprite is { } c ? c.Transform : Transform;

    protected override void Start()
    {
        if (GameObject.ActiveSelf) start_scale = Transform.LocalScale;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (start_scale == Vector3.Zero) start_scale = Transform.LocalScale;
        if (GetComponent<Button>() is { Enabled: true }) Content.LocalScale = start_scale * scaleTo;
    }

    public void OnPointerUp(PointerEventData eventData) => Content.LocalScale = start_scale;
}
