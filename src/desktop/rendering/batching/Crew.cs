namespace BlueLine.Desktop.Rendering;

/// <summary>
/// Shares numbered jobs among the calling thread and those of the pool. Unlike a parallel loop it allocates nothing, and it
/// never waits for a thread that has not yet taken a job.
/// </summary>
internal sealed class Crew : IThreadPoolWorkItem
{
    private static readonly int s_helpers = Math.Min(Environment.ProcessorCount, 8) - 1;

    private Action<int> _job = null!;
    private int _untaken;
    private int _unfinished;
    private Exception? _failure;

    /// <summary>Does the job for every number below <paramref name="count"/>, and returns when all are done.</summary>
    public void Run(int count, Action<int> job)
    {
        (_job, _unfinished, _failure) = (job, count, null);
        Volatile.Write(ref _untaken, count);
        for (var helper = 0; helper < Math.Min(s_helpers, count - 1); helper++)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);

        Execute();
        for (var spinner = new SpinWait(); Volatile.Read(ref _unfinished) > 0;)
            spinner.SpinOnce(sleep1Threshold: -1);
        if (_failure is not null)
            throw new AggregateException(_failure);
    }

    public void Execute()
    {
        while (Interlocked.Decrement(ref _untaken) is >= 0 and var number)
        {
            try
            {
                _job(number);
            }
            catch (Exception error)
            {
                _failure = error;
            }
            Interlocked.Decrement(ref _unfinished);
        }
    }
}
