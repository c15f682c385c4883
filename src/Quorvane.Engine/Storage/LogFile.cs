using System.Globalization;
using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// The log of one session, as a UTF-8 text file in the data folder. Opening it moves the last session's file aside, so
/// that two are kept, and neither grows past <see cref="SizeLimit"/>. Each entry is handed to the system as it comes,
/// so that it stays even when the process is killed. A log that cannot be written says so once and costs nothing else.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "Quorvane.log";
    public const string PreviousFileName = "Quorvane.previous.log";

    /// <summary>In bytes, for each of the two files.</summary>
    public const int SizeLimit = 1 << 20;

    private static readonly byte[] FullNote =
        Encoding.UTF8.GetBytes($"The log is full; the rest of this session is left out.{Environment.NewLine}");

    private readonly Lock gate = new();
    private readonly Action<string> complain;
    private FileStream? file;
    private long size;

    /// <param name="complain">Told, at most once, why the log cannot be kept.</param>
    public LogFile(string folder, Action<string> complain)
    {
        this.complain = complain;
        folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(FilePath))
                File.Move(FilePath, Path.Combine(folder, PreviousFileName), overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The last session's log is lost then, which is no reason to keep none of this one.
        }

        try
        {
            file = new FileStream(
                FilePath, FileMode.Create, FileAccess.Write, FileShare.Read | FileShare.Delete, bufferSize: 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Fail(exception);
        }
    }

    public string FilePath { get; }

    /// <summary>False once the file could not be made or written.</summary>
    public bool IsKept { get; private set; } = true;

    public void Write(LogEntry entry)
    {
        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var text = $"{time} {entry.Level}: {entry.Exception?.ToString() ?? entry.Message}{Environment.NewLine}";
        var bytes = Encoding.UTF8.GetBytes(text);
        lock (gate)
        {
            if (file is null)
                return;

            try
            {
                if (size + bytes.Length + FullNote.Length > SizeLimit)
                {
                    file.Write(FullNote);
                    Close();
                    return;
                }

                file.Write(bytes);
                size += bytes.Length;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Close();
                Fail(exception);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            Close();
    }

    private void Close()
    {
        // Nothing is buffered, so closing cannot fail over unwritten bytes.
        file?.Dispose();
        file = null;
    }

    private void Fail(Exception exception)
    {
        IsKept = false;
        // The message names the file.
        complain($"The log cannot be kept: {exception.Message}");
    }
}
