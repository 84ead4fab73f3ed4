// One game runs per process at a time, so the tests that start one run one after another.
[assembly: Xunit.CollectionBehavior(Xunit.CollectionBehavior.CollectionPerAssembly)]
