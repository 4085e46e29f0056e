namespace BlueLine.Desktop.Rendering;

/// <summary>
/// Shares numbered jobs among the calling thread and those of the pool, in rising order. Unlike a parallel loop it allocates
/// nothing, and it never waits for a thread that has not yet taken a job.
/// </summary>
internal sealed class Crew : IThreadPoolWorkItem
{
    private static readonly int s_helpers = Math.Min(Environment.ProcessorCount, 8) - 1;

    private Action<int> _job = null!;
    private int _count;
    private int _untaken;
    private int _unfinished;
    private Exception? _failure;

    /// <summary>Does the job for every number below <paramref name="count"/>, and returns when all are done.</summary>
    public void Run(int count, Action<int> job)
    {
        Start(count, job);
        Finish();
    }

    /// <summary>Has the helpers begin on the jobs, and returns at once. <see cref="Finish"/> must follow.</summary>
    public void Start(int count, Action<int> job)
    {
        (_job, _count, _unfinished, _failure) = (job, count, count, null);
        Volatile.Write(ref _untaken, count);
        for (var helper = 0; helper < Math.Min(s_helpers, count - 1); helper++)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Lends a hand until a count, which the jobs bring down, reaches zero.</summary>
    public void HelpUntilNone(ref int remaining)
    {
        while (Volatile.Read(ref remaining) > 0 && TakeOne())
        {
        }
        for (var spinner = new SpinWait(); Volatile.Read(ref remaining) > 0;)
            spinner.SpinOnce(sleep1Threshold: -1);
    }

    /// <summary>Lends a hand until every job is done.</summary>
    /// <exception cref="AggregateException">A job failed.</exception>
    public void Finish()
    {
        Execute();
        for (var spinner = new SpinWait(); Volatile.Read(ref _unfinished) > 0;)
            spinner.SpinOnce(sleep1Threshold: -1);
        if (_failure is not null)
            throw new AggregateException(_failure);
    }

    public void Execute()
    {
        while (TakeOne())
        {
        }
    }

    private bool TakeOne()
    {
        // Counting down, a thread that comes late to one run can never take a job of the next twice.
        var left = Interlocked.Decrement(ref _untaken);
        if (left < 0)
            return false;
        var number = _count - 1 - left;
        try
        {
            _job(number);
        }
        catch (Exception error)
        {
            _failure = error;
        }
        Interlocked.Decrement(ref _unfinished);
        return true;
    }
}
