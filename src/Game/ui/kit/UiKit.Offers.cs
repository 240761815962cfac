using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Kit;

public static partial class UiKit
{
    /// <summary>
    /// A rewarded-video button: the video mark before the label, an offer animator on its "Pop", a grey
    /// cover while no video is ready, and the "no video" floating text. The screen gives it its placement.
    /// </summary>
    public static (KitButton Button, SimpleRewardedButtonHandler Handler) VideoButton(Transform parent, string name, string label, Vector2 size, Color face, float fontSize = 0f)
    {
        var b = Button(parent, name, label, size, face, GameIcons.Video, fontSize);
        var handler = b.GameObject.AddComponent<SimpleRewardedButtonHandler>();
        handler._button = b.Button;
        handler._animator = OfferButtonAnimations.Attach(b.Pop);
        handler._watchAdObject = b.Icon!.GameObject;
        var cover = UiBuilder.CreateImage(b.Pop.Transform, "Loading", Vector2.Zero, new Color(0.16f, 0.18f, 0.26f, 0.55f), UiSprite.RoundedRect(MathF.Min(size.X, size.Y) * 0.3f));
        cover.Rect.Stretch();
        cover.RaycastTarget = false;
        handler._watchAdLoadingObject = cover.GameObject;
        handler._adsNotAvailableText = Templates.Get(Builders.FlyTextTemplate.Path);
        return (b, handler);
    }
}
