/*
 * Checks when awaiters resume their waiters: inside Complete, or without suspending if already
 * complete.
 */
using System.Threading.Tasks;
using Duskwright.Game;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class AwaiterTests
{
    [Fact]
    public void AnAsyncMethodResumesInsideCompleteAndDoesNotWaitForWhatIsDone()
    {
        var answer = new TAwaiter<int>();
        int seen = 0;
        var task = Wait();
        Assert.False(task.IsCompleted);

        answer.Complete(7);
        Assert.Equal(7, seen);

        async Task Wait()
        {
            await CustomAwaiter.WaitForAction((awaiter, value) => { seen = value; awaiter.Complete(); }, -1);
            // The compound assignment reads seen before it suspends, so it holds -1 from the first
            // await; completing with 7 gives -1 * -7 = 7.
            seen *= -await answer;
        }
    }

    [Fact]
    public void AContinuationRunsOnceAndALateOneNever()
    {
        int early = 0, late = 0;
        var awaiter = new TAwaiter<string>();
        awaiter.OnCompleted(() => early++);
        awaiter.Complete("first");
        awaiter.Complete("second");
        awaiter.OnCompleted(() => late++);
        awaiter.Complete("third");

        // The late continuation stays unrun even after another Complete, while the result is still
        // replaced.
        Assert.Equal((1, 0, "third"), (early, late, awaiter.GetResult()));
    }
}
