// Each window test runs its own X server and a software-rendered game that sleeps between frames; five at a
// time keep the machine busy without starving one another of CPU. The long ones start first.
[assembly: CollectionBehavior(MaxParallelThreads = 5)]
[assembly: TestCollectionOrderer("Gaffer.Desktop.Tests.Harness.LongTestsFirst", "Gaffer.Desktop.Tests")]
