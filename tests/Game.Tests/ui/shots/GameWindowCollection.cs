using Chunkshot.Engine.Tests.Window;

namespace Chunkshot.Game.Tests.UI.Shots;

/// <summary>This assembly's window tests run one at a time, apart from the rest (see <see cref="WindowTests"/>).</summary>
[CollectionDefinition(WindowTests.Collection, DisableParallelization = true)]
public sealed class GameWindowCollection;
