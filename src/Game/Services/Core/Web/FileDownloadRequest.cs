/*
 * Downloads one address to disk on a worker. StartDownload checks the destination on the calling
 * thread, then Download has Fetch stream the body into a draft file and moves that into place.
 * Exceptions thrown on the way are sorted by Fail into a status and message, and FailRequest
 * records them. Outcome properties are written before the signals are raised, so handlers read
 * final values. Raise decides whether a handler runs directly or through the game's dispatcher,
 * which has to be captured before the worker starts.
 */
using System.Net;

namespace Stelvar;

/// <summary>Streams an address into a file, with progress; the file appears only when the download is whole.</summary>
/// <remarks>
/// The bytes go to a temporary file beside the destination, which is moved into place on success; a failure or a
/// cancellation leaves any older file as it was. A file name taken from an address is its last plain segment.
/// </remarks>
public sealed class FileDownloadRequest
{
    public const int DefaultTimeout = 60000; // milliseconds, for connecting and for each read and write
    const int BufferSize = 81920; // bytes

    /// <summary>
    /// Shared by connecting and by each step of the transfer; it is never reset, so a cancelled
    /// request stays cancelled.
    /// </summary>
    readonly CancellationTokenSource cancellation = new();
    ThreadUtility.Dispatcher main = null!;
    bool dispatching;

    public FileDownloadRequest(string url, string destination)
    {
        Url = url;
        Destination = destination;
        DispatchEventsInMainThread = WebRequest.DispatchEventsToMainThreadByDefault;
    }

    public FileDownloadRequest(string url, string relativePath, TargetDirectory target)
        : this(url, FileUtility.GetGlobalPathToFile(relativePath, target)) { }

    /// <summary>Into the folder, under the address's own file name; none when the address names no plain file.</summary>
    public FileDownloadRequest(string url, TargetDirectory target)
        : this(url, FileUtility.GetGlobalPathToFile(FileNameOf(url) ?? "", target)) =>
        HasFileName = FileNameOf(url) is not null;

    public string Url { get; }

    public string Destination { get; }

    public int Timeout { get; set; } = DefaultTimeout;

    public bool OverwriteIfExists { get; set; }

    public bool DispatchEventsInMainThread { get; set; }

    public float DownloadProgress { get; private set; }

    /// <summary>
    /// True once the request has ended, in failure as well as in success; StatusCode tells which.
    /// </summary>
    public bool Completed { get; private set; }

    public string Error { get; private set; } = "";

    public FileDownloaderStatusCode StatusCode { get; private set; } = FileDownloaderStatusCode.UnknownError;

    public Signal DownloadProgressChanged { get; } = new();

    public Signal<float> DownloadProgressChangedTo { get; } = new();

    public Signal Succeded { get; } = new();

    public Signal Failed { get; } = new();

    public Signal Executed { get; } = new();

    /// <summary>
    /// False only when the folder constructor found no usable name. The failure is held back until
    /// StartDownload, so that handlers can be attached before it is told.
    /// </summary>
    bool HasFileName { get; } = true;

    /// <summary>The last segment of the address's path, when it is a plain file name.</summary>
    public static string? FileNameOf(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            return null;
        // Decoded before the check, so that the check sees the name as it would stand on disk:
        // my%20map.zip is tested as "my map.zip".
        string name = Uri.UnescapeDataString(address.Segments.LastOrDefault() ?? "");
        return SaveFolder.IsPlainName(name) ? name : null;
    }

    public void StartDownload()
    {
        // Must be read here, since the worker has no current game to ask.
        main = ThreadUtility.Current;
        // Copied once, so changing the property during a download doesn't split its signals
        // between two threads.
        dispatching = DispatchEventsInMainThread;
        if (!HasFileName)
        {
            FailRequest("The address names no file to save.", FileDownloaderStatusCode.BadWebRequest);
            return;
        }
        if (File.Exists(Destination) && !OverwriteIfExists)
        {
            FailRequest(
                $"Destination target file ({Destination}) exists. Set OverwriteIfExists to true, if you want to enable file overwrites.",
                FileDownloaderStatusCode.FileAlreadyExist
            );
            return;
        }
        Task.Run(Download);
    }

    /// <summary>
    /// Makes the pending network or file call throw; Download then removes the draft and the
    /// request ends as WebRequestCanceled.
    /// </summary>
    public void CancelDownload() => cancellation.Cancel();

    async Task Download()
    {
        // Lies in the destination's own folder, so the final move is a rename within one folder.
        string draft = Destination + ".download";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Destination)!);
            // Fetch has closed the draft by the time it returns, which the delete and the move
            // below depend on.
            int status = await Fetch(draft).ConfigureAwait(false);
            if (status is < 200 or > 299)
            {
                File.Delete(draft);
                FailRequest($"The server answered {status}.", FileDownloaderStatusCodes.AnalyzeHttpStatusCode(status));
                return;
            }
            // If OverwriteIfExists is false and a file has turned up at the destination since
            // StartDownload looked, this throws and the download fails, leaving that file alone.
            File.Move(draft, Destination, OverwriteIfExists);
            Completed = true;
            StatusCode = FileDownloaderStatusCode.Success;
            Raise(Succeded.Raise);
            Raise(Executed.Raise);
        }
        catch (Exception failure)
        {
            TryDelete(draft);
            Fail(failure);
        }
    }

    async Task<int> Fetch(string draft)
    {
        var timeout = TimeSpan.FromMilliseconds(Timeout);
        using var connecting = CancellationTokenSource.CreateLinkedTokenSource(cancellation.Token);
        // Covers the wait for the headers only; the body is read under the per-step limits below.
        connecting.CancelAfter(timeout);
        // ResponseHeadersRead returns before the body has arrived. Without it the client would
        // hold the whole file in memory, and progress could not follow the transfer.
        using var answer = await WebTransport
            .Plain.GetAsync(Url, HttpCompletionOption.ResponseHeadersRead, connecting.Token)
            .ConfigureAwait(false);
        if (!answer.IsSuccessStatusCode)
            return (int)answer.StatusCode;
        // Null when the server doesn't state a length; then neither partial progress nor the check
        // for completeness is possible.
        long? length = answer.Content.Headers.ContentLength;
        await using var source = await answer.Content.ReadAsStreamAsync(cancellation.Token).ConfigureAwait(false);
        await using var file = new FileStream(
            draft,
            FileMode.Create,
            FileAccess.Write,
            FileShare.None,
            BufferSize,
            true
        );
        var buffer = new byte[BufferSize];
        long received = 0;
        while (true)
        {
            // A new limit for each read and write pair: a stalled connection fails after Timeout,
            // while a long download that keeps moving may take far longer in total.
            using var step = CancellationTokenSource.CreateLinkedTokenSource(cancellation.Token);
            step.CancelAfter(timeout);
            int read = await source.ReadAsync(buffer, step.Token).ConfigureAwait(false);
            if (read == 0)
                break;
            await file.WriteAsync(buffer.AsMemory(0, read), step.Token).ConfigureAwait(false);
            received += read;
            // 81920 bytes received of 327680 gives 0.25. An unknown or zero length is skipped
            // here, and its progress goes straight to 1 at the end.
            if (length is > 0)
                Progress((float)received / length.Value);
        }
        // Keeps a cut-off body from being moved into place: 900 of 1000 bytes throws, and Fail
        // reports it as FileSaveFailed.
        if (length is { } expected && received != expected)
            throw new IOException($"The download ended after {received} of {expected} bytes.");
        Progress(1);
        return (int)answer.StatusCode;
    }

    void Progress(float progress)
    {
        DownloadProgress = progress;
        Raise(DownloadProgressChanged.Raise);
        // The value is captured because a queued handler may run after DownloadProgress has moved
        // on.
        Raise(() => DownloadProgressChangedTo.Raise(progress));
    }

    /// <summary>Whether a write failed for want of room: the system's own error numbers for a full disk.</summary>
    /// <remarks>
    /// Windows says 112 or 39; Linux and macOS say 28, and there 39 means a folder that is not empty, which is no
    /// full disk at all.
    /// </remarks>
    internal static bool IsDiskFull(IOException failure)
    {
        const int DiskFull = 112,
            HandleDiskFull = 39,
            NoSpaceLeft = 28;
        // On Windows the system error sits in the low 16 bits: 0x80070070 masked gives 0x70, which
        // is 112.
        int code = failure.HResult & 0xFFFF;
        return OperatingSystem.IsWindows() ? code is DiskFull or HandleDiskFull : code == NoSpaceLeft;
    }

    void Fail(Exception failure)
    {
        // The order matters: the guarded cases must come before the plain ones of the same type,
        // which would otherwise catch everything.
        switch (failure)
        {
            case OperationCanceledException when cancellation.IsCancellationRequested:
                FailRequest("Request has been cancelled.", FileDownloaderStatusCode.WebRequestCanceled);
                break;
            // The caller's token wasn't cancelled, so one of the time limits ran out.
            case OperationCanceledException:
                FailRequest("The download timed out.", FileDownloaderStatusCode.BadWebRequest);
                break;
            // StatusCode is null when the failure came without an answer, such as a refused
            // connection.
            case HttpRequestException web:
                FailRequest(
                    web.Message,
                    web.StatusCode is HttpStatusCode status
                        ? FileDownloaderStatusCodes.AnalyzeHttpStatusCode((int)status)
                        : FileDownloaderStatusCode.BadWebRequest
                );
                break;
            case IOException io when IsDiskFull(io):
                FailRequest(
                    "There is no space on the disk to download the file",
                    FileDownloaderStatusCode.NoSpaceOnDisk
                );
                break;
            case IOException io:
                FailRequest(
                    $"Unhandled IO exception during file download.\n{io.Message} ",
                    FileDownloaderStatusCode.FileSaveFailed
                );
                break;
            default:
                FailRequest(
                    $"Unhandled exception during file download.\n{failure.Message} ",
                    FileDownloaderStatusCode.FileSaveFailed
                );
                break;
        }
    }

    void FailRequest(string message, FileDownloaderStatusCode status)
    {
        Error = message;
        // A failure never reads as a success, whatever status the answer carried.
        StatusCode = status == FileDownloaderStatusCode.Success ? FileDownloaderStatusCode.UnknownError : status;
        Completed = true;
        Raise(Failed.Raise);
        Raise(Executed.Raise);
    }

    /// <summary>
    /// Swallows these errors so that the failure that led here is the one reported.
    /// </summary>
    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    /// <summary>
    /// Without dispatching, handlers run on the thread that got here: the worker, or the caller of
    /// StartDownload when an early check fails.
    /// </summary>
    void Raise(Action action)
    {
        if (dispatching)
            main.Execute(action);
        else
            action();
    }
}
