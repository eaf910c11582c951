// A process runs one game at a time, so the tests of one assembly take turns. The assemblies run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
