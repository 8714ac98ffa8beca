// The game state is static by design, so tests share it and must run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
