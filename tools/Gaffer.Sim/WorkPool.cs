namespace Gaffer.Sim;

/// <summary>
/// Runs jobs 0..count-1 on worker threads, each worker with its own state (a scene) built on its own thread;
/// results land by job index, so their order never depends on which thread ran what. The calling thread
/// draws the progress bar meanwhile.
/// </summary>
public static class WorkPool
{
    private static readonly TimeSpan Redraw = TimeSpan.FromMilliseconds(100);

    public static TResult[] Run<TWorker, TResult>(int count, int threads, Func<TWorker> newWorker,
        Func<TWorker, int, TResult> job, ProgressBar progress)
    {
        var results = new TResult[count];
        int next = -1;
        Exception? failure = null;
        var workers = new Thread[Math.Clamp(threads, 1, Math.Max(1, count))];
        for (int w = 0; w < workers.Length; w++)
        {
            workers[w] = new Thread(() =>
            {
                try
                {
                    var worker = newWorker();
                    for (int i = Interlocked.Increment(ref next); i < count && Volatile.Read(ref failure) == null;
                         i = Interlocked.Increment(ref next))
                        results[i] = job(worker, i);
                }
                catch (Exception e)
                {
                    Interlocked.CompareExchange(ref failure, e, null);
                }
            }) { IsBackground = true, Name = "sim worker " + w };
            workers[w].Start();
        }
        foreach (var t in workers)
        {
            while (!t.Join(Redraw)) progress.Draw();
        }
        if (failure != null) throw new InvalidOperationException(failure.Message, failure);
        return results;
    }
}
