namespace Quorvane.Desktop.Rendering.World;

/// <summary>
/// Places and lights the small meshes of a pass on a thread of its own, in their order and in the batches that one
/// thread would make of them, while the drawing thread hands the large still meshes and each finished batch to the
/// graphics device. It reads only the meshes, which never change, and the matrices copied for it.
/// </summary>
internal sealed class Placer : IDisposable
{
    private const int Batches = 3;

    private readonly int batchSize;
    private readonly TriangleList[] batches = new TriangleList[Batches];
    private readonly List<(Mesh Mesh, Matrix4x4 World)> work = [];
    private readonly List<int> closing = [];
    private readonly SemaphoreSlim started = new(0);
    private readonly Thread thread;
    private Vector3 viewDirection;
    private int placed;
    private int drawn;
    private volatile bool isDisposed;
    private volatile bool isPlacing;
    private Exception? failure;
    private TriangleList? rest;

    public Placer(int batchSize)
    {
        this.batchSize = batchSize;
        for (var i = 0; i < Batches; i++)
            batches[i] = new TriangleList();
        thread = new Thread(Run) { IsBackground = true, Name = "Mesh placer" };
        Threads.Start(thread);
    }

    public int Count => work.Count;

    /// <summary>Starts a pass with no meshes, once the last one is over, even if it was left before its end.</summary>
    public void Clear()
    {
        if (isPlacing)
        {
            // A pass given up halfway, as when drawing failed, waits for batches that nobody will draw.
            Volatile.Write(ref drawn, int.MaxValue / 2);
            var spinner = new SpinWait();
            while (isPlacing)
                spinner.SpinOnce();
        }

        work.Clear();
    }

    public void Add(Mesh mesh, in Matrix4x4 world) => work.Add((mesh, world));

    /// <summary>Places the meshes added since the last clear, with faces turned away from the direction left out.</summary>
    public void Start(Vector3 viewDirection)
    {
        this.viewDirection = viewDirection;
        (placed, drawn, rest, failure) = (0, 0, null, null);
        closing.Clear();
        for (var i = 0; i < work.Count; i++)
            closing.Add(-1);
        isPlacing = true;
        started.Release();
    }

    /// <summary>Waits until the mesh is placed, and gives the batch that it completes, if it does.</summary>
    public TriangleList? Completed(int index)
    {
        var spinner = new SpinWait();
        while (Volatile.Read(ref placed) <= index)
        {
            if (Volatile.Read(ref failure) is { } exception)
                throw new InvalidOperationException("Placing the meshes failed.", exception);
            spinner.SpinOnce(sleep1Threshold: -1);
        }

        return closing[index] is var batch and >= 0 ? batches[batch % Batches] : null;
    }

    /// <summary>Waits until all are placed, and gives the batch that the last mesh left unfilled, if any.</summary>
    public TriangleList? Rest()
    {
        if (work.Count == 0)
            return null;

        Completed(work.Count - 1);
        return rest;
    }

    /// <summary>Says that the batch given last has been drawn, and so may be filled again.</summary>
    public void Drawn() => Interlocked.Increment(ref drawn);

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        started.Release();
        thread.Join();
        started.Dispose();
    }

    private void Run()
    {
        while (true)
        {
            started.Wait();
            if (isDisposed)
                return;

            try
            {
                Place();
            }
            catch (Exception exception)
            {
                Volatile.Write(ref failure, exception);
            }
            finally
            {
                isPlacing = false;
            }
        }
    }

    // As one thread would batch them: a batch is full once a mesh takes it to the batch size.
    private void Place()
    {
        var batch = 0;
        TriangleList? list = null;
        for (var i = 0; i < work.Count; i++)
        {
            if (list is null)
            {
                var spinner = new SpinWait();
                while (batch - Volatile.Read(ref drawn) >= Batches)
                {
                    if (isDisposed)
                        return;
                    spinner.SpinOnce(sleep1Threshold: -1);
                }
                list = batches[batch % Batches];
                list.Clear();
            }

            var (mesh, world) = work[i];
            list.Add(mesh, world, viewDirection);
            if (list.VertexCount >= batchSize)
            {
                closing[i] = batch++;
                list = null;
            }

            if (i == work.Count - 1)
                rest = list;
            Volatile.Write(ref placed, i + 1);
        }
    }
}
