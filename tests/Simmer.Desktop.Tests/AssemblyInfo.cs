// The tests share one display, with its one mouse, and one world.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
