/*
 * Checks that the action handed to CallbackOnDisable.Init runs whenever the component goes off,
 * and that a copy or a component without an action stays silent. A counter captured by the action
 * is the only result read.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Tests.Gameplay;

public class CallbackOnDisableTests
{
    // How the component goes off: its own switch, its object, or its object's destruction.
    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void TheActionRunsEachTimeTheComponentGoesOff(string how)
    {
        using var host = TestHost.Create();
        var go = new GameObject("Holder");
        var callback = go.AddComponent<CallbackOnDisable>();
        int calls = 0;
        callback.Init(() => calls++);
        host.RunFrames(1);
        switch (how)
        {
            case "disable": callback.Enabled = false; callback.Enabled = true; callback.Enabled = false; break;
            case "deactivate": go.SetActive(false); go.SetActive(true); go.SetActive(false); break;
            case "destroy": GameObject.Destroy(go); break;
        }
        // Gives Destroy a frame to take effect before the calls are counted.
        host.RunFrames(1);
        // The first two cases go off, on and off again, so 2 also shows that coming on runs
        // nothing.
        Assert.Equal(how == "destroy" ? 1 : 2, calls);
    }

    [Fact]
    public void WithoutAnActionGoingOffIsHarmlessAndACopyStartsWithout()
    {
        using var host = TestHost.Create();
        var go = new GameObject("Holder");
        var callback = go.AddComponent<CallbackOnDisable>();
        int calls = 0;
        callback.Init(() => calls++);
        var copy = GameObject.Instantiate(go).GetComponent<CallbackOnDisable>()!;
        // The counter is shared through the closure, so an action carried over to the copy would
        // raise it to 1.
        copy.Enabled = false;
        Assert.Equal(0, calls);
        var bare = new GameObject("Bare").AddComponent<CallbackOnDisable>();
        bare.Enabled = false;
        Assert.Equal(0, calls);
    }
}
