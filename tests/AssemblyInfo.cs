// Managers are static singletons, so one process runs one application at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
