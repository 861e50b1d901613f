// The app keeps class-wide state (the shared state, overlay flags), so its scenarios run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
