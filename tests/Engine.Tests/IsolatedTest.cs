using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests;

/// <summary>Base of tests that need a fresh folder of their own and want to see what was logged.</summary>
public abstract class IsolatedTest : IDisposable
{
    protected TempFolder Temp { get; } = new();

    protected LogCapture Logged { get; } = new();

    public virtual void Dispose()
    {
        Logged.Dispose();
        Temp.Dispose();
        GC.SuppressFinalize(this);
    }
}
