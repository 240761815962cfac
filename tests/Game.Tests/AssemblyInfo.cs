// Game services are static and bound to one engine host at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
// Whatever order the tests run in, each starts from the statics the game starts with.
[assembly: Chunkshot.Game.Tests.Isolation.FreshGameStatics]
// The same order every run (see ByNameOrderer).
[assembly: TestCollectionOrderer(Chunkshot.Tests.Ordering.ByNameOrderer.TypeName, "Chunkshot.Engine.Tests")]
[assembly: TestCaseOrderer(Chunkshot.Tests.Ordering.ByNameOrderer.TypeName, "Chunkshot.Engine.Tests")]
