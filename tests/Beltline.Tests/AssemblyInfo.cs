// A process runs one app at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
