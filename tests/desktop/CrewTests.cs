/*
 * Checks that a Crew does each job exactly once, both when it is waited for as a whole and when
 * only the first jobs are. The jobs count themselves with Interlocked, as they may run at the same
 * time.
 */
using BlueLine.Desktop.Rendering;

namespace BlueLine.Tests.Desktop;

public class CrewTests
{
    [Fact]
    public void Every_job_of_every_run_is_done_once_even_when_runs_follow_each_other_closely()
    {
        var crew = new Crew();
        for (var run = 0; run < 200; run++)
        {
            // The number of jobs goes from 1 to 37 and round again.
            var done = new int[1 + run % 37];
            crew.Run(done.Length, number => Interlocked.Increment(ref done[number]));
            Assert.All(done, times => Assert.Equal(1, times));
        }
    }

    [Fact]
    public void One_can_wait_for_the_first_jobs_while_the_rest_go_on()
    {
        var crew = new Crew();
        var (done, first) = (new int[500], 40);
        var remaining = first;
        crew.Start(done.Length, number =>
        {
            Interlocked.Increment(ref done[number]);
            if (number < first)
                Interlocked.Decrement(ref remaining);
        });

        // Only the first 40 jobs lower the count, so the others may not be read before Finish.
        crew.HelpUntilNone(ref remaining);
        Assert.All(done[..first], times => Assert.Equal(1, times));

        crew.Finish();
        Assert.All(done, times => Assert.Equal(1, times));
    }
}
