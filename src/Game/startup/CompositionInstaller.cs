using System.Runtime.CompilerServices;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Startup;

/// <summary>Registers the composition root as the game assembly loads, before any context can be made.</summary>
internal static class CompositionInstaller
{
#pragma warning disable CA2255 // the game assembly is this root's own; it must be in place before any host asks for a context
    [ModuleInitializer]
    internal static void Install() => GameContext.UseComposition(GameComposition.Compose);
#pragma warning restore CA2255
}
