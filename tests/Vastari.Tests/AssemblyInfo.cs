// Engine state (the current host, static hooks, singletons) is process-wide, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
