// Hosts share the runtime's statics, so tests that run them go one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
