/*
 * Checks that a UI claim on a finger lasts through the frame of its release and does not carry
 * over to the next press.
 */
using System.Numerics;
using Chunkshot.Engine.Testing;
using EngineInput = Chunkshot.Engine.Input.Input;

namespace Chunkshot.Engine.Tests.Input;

public class UiClaimTests
{
    [Fact]
    public void A_claimed_finger_stays_claimed_through_its_release_and_a_new_press_starts_free()
    {
        using var t = TestHost.Create();
        t.Tap(new Vector2(10, 10));
        t.RunFrames(1);
        EngineInput.ClaimForUi(0);
        t.RunFrames(1);
        Assert.Equal(Chunkshot.Engine.Input.TouchPhase.Ended, EngineInput.GetTouch(0).Phase);
        Assert.True(EngineInput.IsPointerOverUi(0));
        // Reuses finger 0, so a claim stored by finger number and not cleared would show up here.
        t.Tap(new Vector2(10, 10));
        t.RunFrames(1);
        Assert.Equal(Chunkshot.Engine.Input.TouchPhase.Began, EngineInput.GetTouch(0).Phase);
        Assert.False(EngineInput.IsPointerOverUi(0));
    }
}
