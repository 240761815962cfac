using Chunkshot.Engine.Testing;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.Tests.Tweening;

/// <summary>A fresh headless host per test, so every test starts with no tweens; helpers step by hand.</summary>
public abstract class TweenFixture : IDisposable
{
    protected readonly TestHost Host = TestHost.Create();

    /// <summary>Steps the given seconds in equal steps of dt (one step when dt is 0), scaled and unscaled alike.</summary>
    protected static void Play(float seconds, float dt = 0f)
    {
        if (dt <= 0f)
        {
            Tweens.Step(seconds, seconds);
            return;
        }
        var n = (int)MathF.Round(seconds / dt);
        for (var i = 0; i < n; i++) Tweens.Step(dt, dt);
    }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
