using System.Text;

namespace TarnwickTools;

/// <summary>A request in flight, for a routine to wait on.</summary>
public sealed class HttpExchange
{
    private readonly Task transfer;

    internal HttpExchange(Func<byte[]> fetch) => transfer = Task.Run(() =>
    {
        try
        {
            Bytes = fetch();
        }
        catch (Exception failure)
        {
            Error = failure.Message;
        }
    });

    public bool IsDone => transfer.IsCompleted;

    /// <summary>Why the request failed; null when it succeeded.</summary>
    public string? Error { get; private set; }

    private byte[] Bytes { get; set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);
}
