using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Kit;

public static partial class UiKit
{
    /// <summary>
    /// The decline button of offers: a quiet dark pill with a big and a small label (the screen picks one),
    /// an offer animator for its "on_in", hidden until the screen's delay shows it.
    /// </summary>
    public static (ButtonNoThanks NoThanks, UiAnimator Animator) NoThanksButton(Transform parent, string name, Vector2 size)
    {
        var b = Button(parent, name, UiNeighbours.Text("nothanks"), size, UiPalette.Pill, fontSize: 56f);
        var small = Label(b.Label!.Transform.Parent!, "Small", UiNeighbours.Text("nothanks"), size, 50f, Engine.Rendering.Color.White);
        small.Rect.Stretch();
        var no = b.GameObject.AddComponent<ButtonNoThanks>();
        no._button = b.Button;
        no._bigLabel = b.Label;
        no._smallLabel = small;
        var animator = OfferButtonAnimations.Attach(b.Pop);
        animator.SetBool(UiControllers.NormalIsPump, false);
        b.GameObject.SetActive(false);
        return (no, animator);
    }
}
