// Test classes run in parallel: each host owns its game context, and hostless code gets its thread's own.
[assembly: Chunkshot.Game.Tests.Hosting.FreshDetachedContext]
// The same order within each class every run (see ByNameOrderer).
[assembly: TestCollectionOrderer(Chunkshot.Tests.Ordering.ByNameOrderer.TypeName, "Chunkshot.Engine.Tests")]
[assembly: TestCaseOrderer(Chunkshot.Tests.Ordering.ByNameOrderer.TypeName, "Chunkshot.Engine.Tests")]
