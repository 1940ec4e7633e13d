// Each window test runs its own X server and a software-rendered game that sleeps between frames, mostly
// waiting on input and timers: seven at a time keep the machine busy without starving one another of CPU. The
// long classes start first, one slot each (there are six), and the rest share the seventh slot and those the
// long ones free, so everything else is done well before the monkey's fixed two minutes are.
[assembly: CollectionBehavior(MaxParallelThreads = 7)]
[assembly: TestCollectionOrderer("Gaffer.Desktop.Tests.Harness.LongTestsFirst", "Gaffer.Desktop.Tests")]
