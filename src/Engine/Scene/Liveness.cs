using System.Diagnostics.CodeAnalysis;

namespace Chunkshot.Engine.Scene;

public static class Liveness
{
    /// <summary>Not null and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this GameObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>Not null and neither it nor its object destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? c) => c is not null && !c.IsDestroyed;
}
