/*
 * Queues drawing work from the tests to one background thread and blocks each caller until its
 * result is back.
 */
using System.Collections.Concurrent;
using Quorvane.Desktop.Rendering;

namespace Quorvane.Desktop.Tests;

/// <summary>The tests' one renderer. A graphics device belongs to one thread, and tests run on many.</summary>
internal static class GraphicsThread
{
    private static readonly BlockingCollection<Task> Jobs = Start();
    /// <summary>
    /// Created by the first job, and so on the graphics thread.
    /// </summary>
    private static readonly Lazy<OffscreenRenderer> Renderer = new();

    /// <summary>
    /// Must not be called from within a job, which would wait for its own thread.
    /// </summary>
    public static T Run<T>(Func<OffscreenRenderer, T> use)
    {
        var job = new Task<T>(() => use(Renderer.Value));
        Jobs.Add(job);
        // Rethrows a job's own exception, not an AggregateException.
        return job.GetAwaiter().GetResult();
    }

    private static BlockingCollection<Task> Start()
    {
        var jobs = new BlockingCollection<Task>();
        var thread = new Thread(() =>
        {
            foreach (var job in jobs.GetConsumingEnumerable())
                job.RunSynchronously();
        });
        thread.IsBackground = true;
        thread.Start();
        return jobs;
    }
}
