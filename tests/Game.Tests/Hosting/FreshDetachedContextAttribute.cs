using System.Reflection;
using Chunkshot.Game.Core.Context;
using Xunit.Sdk;

namespace Chunkshot.Game.Tests.Hosting;

/// <summary>
/// Tests that run game code with no host use their thread's detached game context; each test starts from a
/// fresh one, whichever test ran on the thread before.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class | AttributeTargets.Method)]
public sealed class FreshDetachedContextAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest) => Reset();

    public override void After(MethodInfo methodUnderTest) => Reset();

    private static void Reset()
    {
        GameContext.ResetDetached();
        Chunkshot.Engine.Scene.Templates.ResetHostless();
    }
}
