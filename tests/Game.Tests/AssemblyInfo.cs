// Game services are static and bound to one engine host at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
