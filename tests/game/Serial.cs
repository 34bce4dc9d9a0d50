// The engine keeps its state in statics, so these tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
