using System.Globalization;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quorvane.Engine;

/// <summary>
/// The log of one session, as a UTF-8 text file in the data folder. Opening it moves the last session's file aside, so
/// that two are kept (an empty one is not), and neither grows past <see cref="SizeLimit"/>. Each entry is handed to the
/// system as it comes, so that it stays even when the process is killed. A log that cannot be made says so once and
/// costs nothing else; an entry that cannot be written, on a full disk say, is left out without a word, and the next
/// one is tried.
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
    private SafeFileHandle? file;

    /// <summary>The bytes that have reached the file, after which the next entry goes.</summary>
    private long size;

    /// <param name="complain">Told why the log cannot be made, if it cannot.</param>
    public LogFile(string folder, Action<string> complain)
    {
        folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(folder, FileName);
        try
        {
            // A session that logged nothing, as one killed while it started, tells nothing: its empty file goes, and
            // the one before it is kept in its place. That file may be one that this session could not write to, and
            // anything else that stands there, a pipe say, is moved aside as a log is.
            var last = new FileInfo(FilePath);
            if (last is { Exists: true, Length: 0, LinkTarget: null } && FileStore.IsRegularFile(FilePath))
                File.Delete(FilePath);
            else if (last.Exists)
                File.Move(FilePath, Path.Combine(folder, PreviousFileName), overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The last session's log is lost then, which is no reason to keep none of this one.
        }

        try
        {
            FileStore.ThrowIfNoFileAt(FilePath);
            FileStore.ThrowIfLinkOfAnother(FilePath);
            file = File.OpenHandle(FilePath, FileMode.Create, FileAccess.Write, FileShare.Read | FileShare.Delete);
            FileStore.LetOwnerReadAndWrite(file);
            IsKept = true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The message names the file.
            complain($"The log cannot be kept: {Log.WithoutFullStop(exception.Message)}.");
        }
    }

    public string FilePath { get; }

    /// <summary>Whether the file was made and the last entry reached it.</summary>
    public bool IsKept { get; private set; }

    public void Write(LogEntry entry)
    {
        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var text = $"{time} {entry.Level}: {entry.Exception?.ToString() ?? entry.Message}{Environment.NewLine}";
        var bytes = Encoding.UTF8.GetBytes(text);
        lock (gate)
        {
            if (file is null)
                return;

            var isFull = false;
            try
            {
                // A file cut short from outside, as a log rotator that copies and then empties it does, goes on from
                // where it now ends: written at the old end, the entry would follow a run of zero bytes.
                size = Math.Min(size, LengthOf(file));
                isFull = size + bytes.Length + FullNote.Length > SizeLimit;

                // Written in place, so that what a failed write left is overwritten by the next.
                RandomAccess.Write(file, isFull ? FullNote : bytes, size);
                size += isFull ? FullNote.Length : bytes.Length;
                IsKept = true;
            }
            catch (Exception exception) when (
                exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
            {
                // The game tells of a full or failing disk, or of a file grown past what the system allows, when it
                // cannot save.
                IsKept = false;
            }

            if (isFull)
                Close();
        }
    }

    /// <summary>The length of the file, or more than any entry reaches where it has none, as a pipe has not.</summary>
    private static long LengthOf(SafeFileHandle file)
    {
        try
        {
            return RandomAccess.GetLength(file);
        }
        catch (NotSupportedException)
        {
            return long.MaxValue;
        }
    }

    public void Dispose()
    {
        lock (gate)
            Close();
    }

    private void Close()
    {
        try
        {
            // Cuts off whatever a failed write left past the last entry.
            if (file is not null && !IsKept)
                RandomAccess.SetLength(file, size);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Then the fragment stays.
        }

        file?.Dispose();
        file = null;
    }
}
