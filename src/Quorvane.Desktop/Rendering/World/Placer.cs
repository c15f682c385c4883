namespace Quorvane.Desktop.Rendering.World;

/// <summary>
/// Places and lights the small meshes of a pass on a thread of its own, in their order and in the batches that one
/// thread would make of them, while the drawing thread hands the large still meshes and each finished batch to the
/// graphics device. It reads only the meshes, which never change, and the matrices copied for it. Where one thread
/// waits for the other it sleeps after a short spin, as the cores that it would spin on are the rasteriser's.
/// </summary>
internal sealed class Placer : IDisposable
{
    private const int Batches = 3;

    // Turns of a busy wait before a thread waits asleep; a few microseconds.
    private const int Spins = 40;
    private const int PausesPerSpin = 20;

    private readonly int batchSize;
    private readonly TriangleList[] batches = new TriangleList[Batches];
    private readonly List<(Mesh Mesh, Matrix4x4 World)> work = [];
    private readonly List<int> closing = [];
    private readonly SemaphoreSlim started = new(0);
    private readonly Thread thread;

    // Either thread waits on this for the other's progress, which wakes it if it has said that it waits.
    private readonly object gate = new();
    private int sleepers;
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
        thread.Start();
    }

    public int Count => work.Count;

    /// <summary>Starts a pass with no meshes, once the last one is over, even if it was left before its end.</summary>
    public void Clear()
    {
        if (isPlacing)
        {
            // A pass given up halfway, as when drawing failed, waits for batches that nobody will draw.
            Volatile.Write(ref drawn, int.MaxValue / 2);
            Wake();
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
        if (Volatile.Read(ref placed) <= index)
            WaitForPlacing(index);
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
    public void Drawn()
    {
        Interlocked.Increment(ref drawn);
        Wake();
    }

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        Wake();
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
                Wake();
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
                if (!IsFree(batch))
                    WaitForFree(batch);
                if (isDisposed)
                    return;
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
            Wake();
        }
    }

    private bool IsFree(int batch) => batch - Volatile.Read(ref drawn) < Batches || isDisposed;

    private bool IsPlaced(int index) => Volatile.Read(ref placed) > index || Volatile.Read(ref failure) is not null;

    private void WaitForPlacing(int index)
    {
        for (var spin = 0; spin < Spins && !IsPlaced(index); spin++)
            Thread.SpinWait(PausesPerSpin);
        if (!IsPlaced(index))
        {
            lock (gate)
            {
                Interlocked.Increment(ref sleepers);
                while (!IsPlaced(index))
                    Monitor.Wait(gate);
                Interlocked.Decrement(ref sleepers);
            }
        }

        if (Volatile.Read(ref placed) <= index && Volatile.Read(ref failure) is { } exception)
            throw new InvalidOperationException("Placing the meshes failed.", exception);
    }

    private void WaitForFree(int batch)
    {
        for (var spin = 0; spin < Spins && !IsFree(batch); spin++)
            Thread.SpinWait(PausesPerSpin);
        if (IsFree(batch))
            return;

        lock (gate)
        {
            Interlocked.Increment(ref sleepers);
            while (!IsFree(batch))
                Monitor.Wait(gate);
            Interlocked.Decrement(ref sleepers);
        }
    }

    // A sleeper counts itself before it looks at the progress, and this looks for sleepers only after the progress
    // is published, so that either the sleeper sees it or this sees the sleeper.
    private void Wake()
    {
        Interlocked.MemoryBarrier();
        if (Volatile.Read(ref sleepers) == 0)
            return;

        lock (gate)
            Monitor.PulseAll(gate);
    }
}
