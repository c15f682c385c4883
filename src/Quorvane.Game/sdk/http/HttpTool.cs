/*
 * Runs requests in two ways, chosen by the type of the success callback. For one that takes an
 * HttpExchange, a routine polls the exchange once per frame and calls back itself. For one that
 * takes a text, a pool thread fetches, fills an HttpDesc and queues it; OnFrame later runs it on
 * the main thread and returns the record to the cache. Both queues are guarded by
 * HttpDesc.cfg_LockObj.
 */
using Headers = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace TarnwickTools;

/// <summary>
/// Sends GET and POST requests without holding up the frame. Every callback runs on the main thread; a bad address, a
/// time-out and an error status all reach the failure callback.
/// </summary>
public sealed partial class HttpTool : Component
{
    private static readonly RunLocal<HttpTool?> Instance = new(() => null);

    /// <summary>Finished results that wait for the main thread.</summary>
    private readonly Queue<HttpDesc> m_CallBackList = [];

    /// <summary>Free records.</summary>
    private readonly Queue<HttpDesc> m_DataCache = [];

    /// <summary>
    /// Peeks without creating, so it is null until GetInstance has run.
    /// </summary>
    public static HttpTool? g_Instance => Instance.Value;

    public static HttpTool GetInstance() => Instance.Value ??= Create();

    /// <summary>Posts from a routine; the success callback gets the finished exchange.</summary>
    public void Post(
        string url, byte[]? body, Action<HttpExchange>? onSuccess, Action<string>? onFail, Headers? headers = null) =>
        StartRoutine(Await(() => NewPost(url, body, headers), onSuccess, onFail));

    public void Get(string url, Action<HttpExchange>? onSuccess, Action<string>? onFail) =>
        StartRoutine(Await(() => NewRequest(HttpMethod.Get, url), onSuccess, onFail));

    /// <summary>Posts from a worker thread; the success callback gets the response text.</summary>
    public void Post(
        string url, byte[]? body, Action<string>? onSuccess, Action<string>? onFail, Headers? headers = null) =>
        Task.Run(() => Work(PostClient, () => NewPost(url, body, headers), onSuccess, onFail));

    public void Get(string url, Action<string>? onSuccess, Action<string>? onFail) =>
        Task.Run(() => Work(Client, () => NewRequest(HttpMethod.Get, url), onSuccess, onFail));

    /// <summary>Posts nothing to the self-test address and logs what comes of it.</summary>
    public void TestHttp()
    {
        var headers = new Dictionary<string, string> { [cfg_Header_ContentType] = "application/octet-stream" };
        // TestOnSuccess takes a text, which selects the worker-thread overload.
        Post(SdkServices.SelfTestUrl, [], TestOnSuccess, TestOnFail, headers);
    }

    public static void TestOnSuccess(string text) => Log.Info(text);

    public static void TestOnFail(string text) => Log.Info(text);

    public void AddToQueue(HttpDesc record)
    {
        lock (HttpDesc.cfg_LockObj)
            m_CallBackList.Enqueue(record);
    }

    public void AddToCache(HttpDesc record)
    {
        lock (HttpDesc.cfg_LockObj)
            m_DataCache.Enqueue(record);
    }

    public HttpDesc FindFreeCache()
    {
        // An empty cache is no limit: a sixth request at once gets a new record, which later joins
        // the cache, so the cache grows to the largest number in use together.
        lock (HttpDesc.cfg_LockObj)
            return m_DataCache.TryDequeue(out var record) ? record : new HttpDesc();
    }

    protected override void OnWake() => SceneObject.SurvivesSceneLoads = true;

    protected override void OnFrame()
    {
        // The lock is held while callbacks run, so workers that finish meanwhile wait to queue
        // their results. AddToCache takes the same lock again, which works because Lock lets its
        // holder re-enter.
        lock (HttpDesc.cfg_LockObj)
        {
            while (m_CallBackList.TryDequeue(out var record))
            {
                // If a callback throws, its record still goes back to the cache and the exception
                // leaves OnFrame; results behind it stay queued.
                try
                {
                    record.Excute();
                }
                finally
                {
                    AddToCache(record);
                }
            }
        }
    }

    private static HttpTool Create()
    {
        var tool = SceneObject.Create(nameof(HttpTool)).Add<HttpTool>();
        for (var i = 0; i < HttpDesc.cfg_CacheCount; i++)
            tool.AddToCache(new HttpDesc());
        return tool;
    }

    private static IEnumerable<Wait> Await(
        Func<HttpRequestMessage> newRequest, Action<HttpExchange>? onSuccess, Action<string>? onFail)
    {
        // The transfer starts when the routine is first stepped. Waiting before the first check
        // puts the callback at least one frame later, even if the request fails at once.
        var exchange = new HttpExchange(() => Fetch(Client, newRequest));
        do
        {
            yield return Wait.NextFrame;
        }
        while (!exchange.IsDone);

        if (exchange.Error is null)
            onSuccess?.Invoke(exchange);
        else
            onFail?.Invoke(exchange.Error);
    }

    private void Work(
        HttpClient client, Func<HttpRequestMessage> newRequest, Action<string>? onSuccess, Action<string>? onFail)
    {
        var record = FindFreeCache();
        try
        {
            ReciveData(new MemoryStream(Fetch(client, newRequest)), record, onSuccess, onFail);
        }
        catch (Exception failure)
        {
            record.Fill(false, failure.Message, onSuccess, onFail);
        }
        // Queued after it is filled, since the main thread may run and recycle the record as soon
        // as it is in the queue.
        AddToQueue(record);
    }
}
