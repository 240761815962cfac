// Game services are static and bound to one engine host at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
// Whatever order the tests run in, each starts from the statics the game starts with.
[assembly: Chunkshot.Game.Tests.Isolation.FreshGameStatics]
