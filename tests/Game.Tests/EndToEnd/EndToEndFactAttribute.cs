using Chunkshot.Engine.Tests.Rendering;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>
/// A run of the real app in a virtual screen of its own. Skipped on a machine without the X tools it needs;
/// under CI=true it runs anyway, so a missing tool fails it with the install line.
/// </summary>
public sealed class EndToEndFactAttribute : FactAttribute
{
    public EndToEndFactAttribute()
    {
        if (!DisplayFactAttribute.IsCi && XTools.Missing() is { Count: > 0 } missing)
            Skip = $"missing {string.Join(", ", missing)} ({XTools.Install})";
    }
}
