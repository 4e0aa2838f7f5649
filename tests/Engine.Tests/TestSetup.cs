// Class-wide game and engine state (singletons, the log, the random source) is shared, so tests run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
