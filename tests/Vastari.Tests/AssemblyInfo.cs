// Engine state (the current host, static hooks, singletons) is process-wide, so every in-process test shares the
// assembly's one collection and runs one at a time; tests that only drive the game's executable name a collection
// of their own (ProcessCollections) and run beside it, and tests that weigh the whole managed heap run alone at the
// end (HeapMeasuredAlone).
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly, MaxParallelThreads = 4)]
