// The engine runs one game per process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
