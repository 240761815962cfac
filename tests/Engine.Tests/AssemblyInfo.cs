// Test classes run in parallel: each host keeps its own state, and hostless code its thread's own.
// The same order within each class every run (see ByNameOrderer).
[assembly: TestCollectionOrderer(Chunkshot.Tests.Ordering.ByNameOrderer.TypeName, "Chunkshot.Engine.Tests")]
[assembly: TestCaseOrderer(Chunkshot.Tests.Ordering.ByNameOrderer.TypeName, "Chunkshot.Engine.Tests")]
