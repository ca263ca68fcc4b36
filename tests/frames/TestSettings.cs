// One process holds one running stage, so the tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
