// Engine statics are reset by every new host, so tests of one assembly never run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
