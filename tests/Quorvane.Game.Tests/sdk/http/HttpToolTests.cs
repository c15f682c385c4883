/*
 * Sends real requests through HttpTool to a small server on this machine and checks the answers.
 * Serve echoes each request from a background thread, while the test thread steps the host in
 * AwaitAnswers until enough callbacks have come. Get and Post choose between the tool's two kinds
 * of callback, and both end in Note, which records the answer and checks the thread. Most tests
 * run once for each style.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.Tests;

public sealed class HttpToolTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly HttpListener server = new();
    private readonly List<string> answers = [];
    private readonly int mainThread;
    private readonly string address = $"http://127.0.0.1:{FreePort()}/";

    public HttpToolTests()
    {
        mainThread = Environment.CurrentManagedThreadId;
        server.Prefixes.Add(address);
        server.Start();
        // The listener must be started before this thread, since GetContext throws on one that is
        // not listening.
        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>
    /// Selects the overload by callback type: Threaded passes one that takes a string, Routine one
    /// that takes an HttpExchange.
    /// </summary>
    public enum Style
    {
        Threaded,
        Routine,
    }

    private static HttpTool Tool => HttpTool.GetInstance();

    public void Dispose()
    {
        // Closing makes the waiting GetContext throw, which ends the server thread.
        server.Close();
        host.Dispose();
    }

    [Theory]
    [InlineData(Style.Threaded)]
    [InlineData(Style.Routine)]
    public void RequestsReachTheServerAndAreAnsweredOnTheMainThread(Style style)
    {
        Get(style, address);
        // Changes the scene while the first request is under way; its answer must still arrive.
        Scenes.Open(SceneObject.Draft("Another scene"));
        AwaitAnswers(1);
        Post(style, address, "熊猫", new()
        {
            ["Content-Type"] = "text/plain",
            ["Accept"] = "text/html",
            ["UserAgent"] = "Keeper",
            ["X-Zoo"] = "open",
        });
        AwaitAnswers(2);
        Post(style, address, "", new() { ["Content-Type"] = "application/octet-stream" });
        AwaitAnswers(3);

        // The fields are method, body, content type, accept, user agent and X-Zoo. Absent headers
        // give empty fields, so a plain GET is followed by five bars.
        Assert.Equal(
            ["GET|||||", "POST|熊猫|text/plain|text/html|Keeper|open", "POST||application/octet-stream|||"], answers);
    }

    [Theory]
    [InlineData(Style.Threaded)]
    [InlineData(Style.Routine)]
    public void WhatCannotBeFetchedIsAFailure(Style style)
    {
        // Covers two error statuses, a port without a listener, an existing file, another scheme,
        // a relative address and an empty one.
        string[] urls =
        [
            address + "404", address + "500", $"http://127.0.0.1:{FreePort()}/",
            new Uri(typeof(HttpToolTests).Assembly.Location).AbsoluteUri, address.Replace("http", "ftp"), "zoo", "",
        ];
        foreach (var url in urls)
        {
            Get(style, url);
            Post(style, url, "body");
        }
        // A line break in a header value must fail the request and not add a second header.
        Post(style, address, "", new() { ["X-Zoo"] = "open\r\nX-Forged: yes" });

        // Seven addresses with a GET and a POST each, plus the one with the bad header, make 15
        // answers.
        AwaitAnswers(urls.Length * 2 + 1);
        Assert.All(answers, answer => Assert.Matches("^failed: .", answer));
    }

    [Fact]
    public void AThreadedPostGivesUpAfterFiveSeconds()
    {
        var watch = Stopwatch.StartNew();
        Post(Style.Threaded, address + "silent", "");
        AwaitAnswers(1);
        Assert.StartsWith("failed", answers[0]);
        // The lower bound leaves 0.1 s for timing differences and shows that the request did wait
        // before failing.
        Assert.True(watch.Elapsed.TotalSeconds > 4.9);
    }

    [Fact]
    public void ACallbackMayStartARequestOrThrowWithoutHoldingUpTheOthers()
    {
        // The cast picks the string overload; a request without callbacks must not disturb the one
        // after it.
        Tool.Get(address, (Action<string>?)null, null);
        Tool.Get(address, (string _) =>
        {
            Get(Style.Threaded, address);
            throw new InvalidOperationException();
        }, Fail);

        // The single answer comes from the request started inside the callback, and the exception
        // is collected by the host instead of stopping the test.
        AwaitAnswers(1);
        Assert.Single(host.TakeExceptions());
    }

    /// <summary>
    /// Port 0 lets the system choose. Disposing the probe releases the port, so the server can bind
    /// it, or a request can find nobody there.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>Echoes the request; a path of digits is the status to answer with.</summary>
    private void Serve()
    {
        try
        {
            while (true)
            {
                var context = server.GetContext();
                var (request, path) = (context.Request, context.Request.RawUrl![1..]);
                // Leaves the response open without an answer and goes on to the next request.
                if (path == "silent")
                    continue;
                var body = new StreamReader(request.InputStream).ReadToEnd();
                var echo = string.Join('|', request.HttpMethod, body, request.ContentType, request.Headers["Accept"],
                    request.UserAgent, request.Headers["X-Zoo"]);
                // The path "404" gives status 404; an empty path is no number and gives 200.
                context.Response.StatusCode = int.TryParse(path, out var status) ? status : 200;
                context.Response.Close(Encoding.UTF8.GetBytes(echo), willBlock: true);
            }
        }
        catch (Exception stop) when (stop is HttpListenerException or InvalidOperationException)
        {
            // The test has closed the server.
        }
    }

    private void Get(Style style, string url)
    {
        if (style == Style.Threaded)
            Tool.Get(url, Note, Fail);
        else
            Tool.Get(url, (HttpExchange exchange) => Note(exchange.Text), Fail);
    }

    private void Post(Style style, string url, string body, Dictionary<string, string>? headers = null)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        if (style == Style.Threaded)
            Tool.Post(url, bytes, Note, Fail, headers);
        else
            Tool.Post(url, bytes, (HttpExchange exchange) => Note(exchange.Text), Fail, headers);
    }

    /// <summary>
    /// An answer delivered on the wrong thread is replaced by other text, so comparisons with the
    /// expected answer fail.
    /// </summary>
    private void Note(string answer) =>
        answers.Add(Environment.CurrentManagedThreadId == mainThread ? answer : "on a worker thread");

    private void Fail(string reason) => Note($"failed: {reason}");

    /// <summary>
    /// Sleeps in real time for the network and steps the host so that callbacks can run. It returns
    /// once the count is reached and fails after 30 s, well beyond the five-second limit tested
    /// above.
    /// </summary>
    private void AwaitAnswers(int count)
    {
        for (var watch = Stopwatch.StartNew(); answers.Count < count; Thread.Sleep(2))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 30, $"Only {answers.Count} of {count} answers came.");
            host.Step();
        }
    }
}
