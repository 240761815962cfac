// Engine state lives in static facades, so tests must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
