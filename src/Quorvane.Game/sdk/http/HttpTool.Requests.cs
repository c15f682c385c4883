/*
 * Builds HTTP requests and carries them out synchronously. NewRequest checks the address, NewPost
 * adds body and headers, and Fetch sends the result and returns the body's bytes. Nothing is
 * caught here: a bad address, a refused header, a time-out or an error status leaves as an
 * exception, which the caller turns into a failure text.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Headers = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace TarnwickTools;

// The blocking half, which runs on worker threads and so touches nothing of the scene.
public sealed partial class HttpTool
{
    public const string cfg_Header_ContentType = "Content-Type";
    public const string cfg_Header_Accept = "Accept";
    public const string cfg_UserAgent = "UserAgent";
    public const string cfg_Connection = "Connection";

    private static readonly HttpClient Client = new();
    /// <summary>
    /// Serves the worker-thread Post; the routine's Post goes through Client and has HttpClient's
    /// default limit of 100 seconds.
    /// </summary>
    private static readonly HttpClient PostClient = new() { Timeout = TimeSpan.FromSeconds(5) };

    /// <summary>Adds the headers; a name or value that would break the request's framing throws.</summary>
    public static void BuildHeaders(HttpRequestMessage request, Headers headers)
    {
        foreach (var (name, value) in headers)
        {
            // The key has no hyphen and is matched exactly, then sent under the real header name.
            // Content headers must go on the content, since the request's own collection refuses
            // them.
            if (name == cfg_UserAgent)
                request.Headers.Add("User-Agent", value);
            else if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                ContentHeadersOf(request).Add(name, value);
            else
                request.Headers.Add(name, value);
        }
    }

    /// <summary>Reads the whole stream, as UTF-8, into a successful record, and closes it.</summary>
    public static void ReciveData(Stream response, HttpDesc record, Action<string>? onSuccess, Action<string>? onFail)
    {
        using var reader = new StreamReader(response, Encoding.UTF8);
        record.Fill(true, reader.ReadToEnd(), onSuccess, onFail);
    }

    /// <summary>
    /// A post without a body still needs a content object to carry, say, its Content-Type.
    /// </summary>
    private static HttpContentHeaders ContentHeadersOf(HttpRequestMessage request) =>
        (request.Content ??= new ByteArrayContent([])).Headers;

    private static HttpRequestMessage NewRequest(HttpMethod method, string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new ArgumentException("Only http and https addresses can be fetched.");
        return new HttpRequestMessage(method, address) { Version = HttpVersion.Version11 };
    }

    private static HttpRequestMessage NewPost(string url, byte[]? body, Headers? headers)
    {
        var request = NewRequest(HttpMethod.Post, url);
        // The body goes in before the headers: set afterwards, it would replace the content that
        // already carries the content headers.
        if (body is { Length: > 0 })
            request.Content = new ByteArrayContent(body);
        if (headers is not null)
            BuildHeaders(request, headers);
        return request;
    }

    private static byte[] Fetch(HttpClient client, Func<HttpRequestMessage> newRequest)
    {
        // The request is made in here so that a bad address or header fails inside the caller's
        // error handling.
        using var request = newRequest();
        using var response = client.Send(request);
        response.EnsureSuccessStatusCode();
        using var body = new MemoryStream();
        response.Content.CopyTo(body, null, CancellationToken.None);
        return body.ToArray();
    }
}
