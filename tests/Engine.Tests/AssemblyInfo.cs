// Engine state is reached through static facades bound to one host at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
// The same order every run (see ByNameOrderer).
[assembly: TestCollectionOrderer(Chunkshot.Tests.Ordering.ByNameOrderer.TypeName, "Chunkshot.Engine.Tests")]
[assembly: TestCaseOrderer(Chunkshot.Tests.Ordering.ByNameOrderer.TypeName, "Chunkshot.Engine.Tests")]
