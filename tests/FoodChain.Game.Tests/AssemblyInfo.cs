// The engine keeps its clock, input and random source in static state: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
