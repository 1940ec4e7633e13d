// Each window test runs its own X server and a software-rendered game; more than two at a time
// starve one another of CPU and turn timing-sensitive input into flaky failures.
[assembly: CollectionBehavior(MaxParallelThreads = 2)]
