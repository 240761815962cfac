namespace Chunkshot.Engine.Tests.Physics;

/// <summary>
/// Tests that count what a physics world grows run alone: some of the library's working lists are statics shared by
/// every world, and a world stepping on another test's thread would grow them under the measured one.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LibraryStaticsCollection
{
    public const string Name = "Physics library statics";
}
