/*
 * Checks that Threads.AreRefused finds a ThreadLimitException at the top, inside a
 * TaskSchedulerException or deeper inside an AggregateException, and answers false for other
 * failures, a plain OutOfMemoryException among them.
 */
namespace Quorvane.Engine.Tests;

public class ThreadsTests
{
    /// <summary>Only a thread refused, however it is wrapped, and not any lack of memory.</summary>
    [Fact]
    public void ARefusedThreadIsFoundWhereverItIsWrapped()
    {
        var refused = new ThreadLimitException(new OutOfMemoryException());
        Assert.True(Threads.AreRefused(refused));
        Assert.True(Threads.AreRefused(new TaskSchedulerException(refused)));
        Assert.True(Threads.AreRefused(new AggregateException(new IOException(), new TaskSchedulerException(refused))));

        Assert.False(Threads.AreRefused(new OutOfMemoryException()));
        Assert.False(Threads.AreRefused(new TaskSchedulerException(new OutOfMemoryException())));
        Assert.False(Threads.AreRefused(new AggregateException(new IOException())));
        Assert.False(Threads.AreRefused(Allocated()));
    }

    private static OutOfMemoryException Allocated()
    {
        try
        {
            // Two dimensions of int.MaxValue ask for about 4.6 * 10^18 elements, more than the
            // runtime can allocate, so the exception returned is one that the runtime threw, not
            // one made with new.
            _ = new int[int.MaxValue, int.MaxValue];
            throw new InvalidOperationException("The array was made.");
        }
        catch (OutOfMemoryException exception)
        {
            return exception;
        }
    }
}
