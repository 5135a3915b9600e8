// Journeys share the engine's log and the practice portal's ports; one test at a time keeps them apart.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
