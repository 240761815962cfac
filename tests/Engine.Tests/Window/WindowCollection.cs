/*
 * Stops the window test collection running in parallel with other collections.
 */
namespace Chunkshot.Engine.Tests.Window;

[CollectionDefinition(WindowTests.Collection, DisableParallelization = true)]
public sealed class WindowCollection;
