using System.Reflection;
using Xunit.Sdk;

namespace Chunkshot.Game.Tests.Isolation;

/// <summary>Puts the game's statics back to their start-up values after each test of the assembly (a test class's
/// constructor runs before any Before hook, so the clean-up has to come after).</summary>
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class | AttributeTargets.Method)]
public sealed class FreshGameStaticsAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest)
    {
        GameStatics.Restore();
        // State reached with no host running lives in the thread's detached context.
        Chunkshot.Game.Core.Context.GameContext.ResetDetached();
    }
}
