// Each window test runs its own X server and a software-rendered game that sleeps between frames; four at a
// time keep the machine busy without starving one another of CPU. The long ones start first.
[assembly: CollectionBehavior(MaxParallelThreads = 4)]
[assembly: TestCollectionOrderer("Gaffer.Desktop.Tests.Harness.LongTestsFirst", "Gaffer.Desktop.Tests")]
