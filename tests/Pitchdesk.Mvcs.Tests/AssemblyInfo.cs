// The engine's scenes and the first context are static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
