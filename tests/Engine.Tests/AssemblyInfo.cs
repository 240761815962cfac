// Engine state is reached through static facades bound to one host at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
