/*
 * Checks that animators copied from a registered template carry over the template's values but
 * then live on their own. Each test registers a factory, instantiates it through Templates and
 * runs host frames so the animators step before their parameters and states are read.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;

namespace Chunkshot.Engine.Tests.UI.Animation;

public class UiAnimatorCloneTests
{
    [Fact]
    public void Copies_of_one_template_keep_their_own_parameters_and_targets()
    {
        using var host = TestHost.Create();
        // One controller is captured by the factory and serves both copies, so parameter values
        // and the current state have to live in each animator.
        var controller = UiControllers.PumpingButton(pumpAtStart: false);
        Templates.Register("Tests/AnimatedDot", () =>
        {
            var go = new GameObject("dot");
            UiRect.Of(go);
            go.AddComponent<UiAnimator>().Controller = controller;
            return go;
        });
        var a = Templates.Instantiate("Tests/AnimatedDot")!.GetComponent<UiAnimator>()!;
        var b = Templates.Instantiate("Tests/AnimatedDot")!.GetComponent<UiAnimator>()!;
        host.RunFrames(1);

        // Set on one copy only; if the parameters were shared, the other would start pumping as
        // well.
        a.SetBool(UiControllers.NormalIsPump, true);
        host.RunFrames(2);

        Assert.True(a.GetCurrentStateInfo().IsName(UiControllers.Pump));
        Assert.True(b.GetCurrentStateInfo().IsName(UiControllers.Normal));
        Assert.False(b.GetBool(UiControllers.NormalIsPump));
    }

    [Fact]
    public void Copies_start_from_the_values_set_on_their_template()
    {
        using var host = TestHost.Create();
        Templates.Register("Tests/StillButton", () =>
        {
            var go = new GameObject("button");
            UiRect.Of(go);
            var animator = go.AddComponent<UiAnimator>();
            animator.Controller = UiControllers.PumpingButton(pumpAtStart: true);
            // Differs from the controller's starting value of true, so a copy that fell back to
            // the default would end up in Pump.
            animator.SetBool(UiControllers.NormalIsPump, false);
            return go;
        });
        var copy = Templates.Instantiate("Tests/StillButton")!.GetComponent<UiAnimator>()!;
        host.RunFrames(3);

        Assert.False(copy.GetBool(UiControllers.NormalIsPump));
        Assert.True(copy.GetCurrentStateInfo().IsName(UiControllers.Normal));
    }
}
