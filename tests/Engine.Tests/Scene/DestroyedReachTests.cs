using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Scene;

/// <summary>Once destroyed and its frame is over, nothing of the engine keeps an object reachable.</summary>
public class DestroyedReachTests
{
    private sealed class Started : Behaviour
    {
        public bool Ran;
        protected internal override void Start() => Ran = true;
    }

    // Frames played before the destroy: none (destroyed before its start), one (started), several.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void A_destroyed_object_whose_behaviours_started_is_collected(int framesAlive)
    {
        using var host = TestHost.Create();
        var gone = MadeAndDestroyed(host, framesAlive);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.TryGetTarget(out _), $"an object destroyed after {framesAlive} frames is still reachable");
    }

    // Apart, so no local of the test keeps the object alive.
    private static WeakReference<GameObject> MadeAndDestroyed(TestHost host, int framesAlive)
    {
        var go = new GameObject("short-lived");
        var b = go.AddComponent<Started>();
        host.RunFrames(framesAlive);
        Assert.Equal(framesAlive > 0, b.Ran);
        GameObject.Destroy(go);
        host.RunFrames(2);
        return new WeakReference<GameObject>(go);
    }
}
