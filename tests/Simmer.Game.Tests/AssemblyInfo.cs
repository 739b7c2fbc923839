// A run lives in static state, so one process plays one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
