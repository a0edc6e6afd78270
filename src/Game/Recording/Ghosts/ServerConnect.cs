/*
 * Sends ghost tracks and form data over HTTP while the game keeps running. A static call starts a
 * routine on the current component; the routine builds the form if it was not given one, hands it
 * to Post, and checks the task once a frame until it has finished. Post turns a refusal, a timeout
 * or a missing address into an error string, so the routines branch on that string and do not
 * catch exceptions. Apart from UploadDataToServer, which only logs, each routine then raises the
 * success or the failure event.
 */
using System.Globalization;
using System.Net.Http.Headers;

namespace VaredadOrad.VarnisGhost;

/// <summary>Posts a saved ghost track, or form data, to the upload address that the settings name; none by default.</summary>
/// <remarks>The outcome comes back through two events. With no address set nothing leaves the machine.</remarks>
public sealed class ServerConnect : Component
{
    /// <summary>
    /// Applied as the client's timeout: when it runs out, PostAsync throws TaskCanceledException,
    /// which Post returns as an ordinary error.
    /// </summary>
    static readonly TimeSpan uploadTimeLimit = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Null until a component has been created; the static upload methods then do nothing and raise
    /// neither event.
    /// </summary>
    public static ServerConnect? instance => PerApp.Get<Slot>().instance.OrNull();

    /// <summary>The upload page of the settings' <c>ghostUploadServer</c>; empty when no server is set.</summary>
    public static string URL =>
        ServiceSettings.Current.GhostUploadServer is { Length: > 0 } server
            ? server.TrimEnd('/') + "/FileUpload.php"
            : "";

    /// <summary>The server's answer to an upload that went through.</summary>
    public static Signal<string> DataUploaded => PerApp.Get<Slot>().dataUploaded;

    /// <summary>
    /// The text depends on the sender: SendFile passes the server's answer, empty if there was
    /// none, while UploadDataRoutine passes the error description.
    /// </summary>
    public static Signal<string> FailedWhenConnectingWithServer => PerApp.Get<Slot>().failed;

    protected override void OnCreated() => PerApp.Get<Slot>().instance = this;

    public static void OnDataUploaded(string answer) => DataUploaded.Raise(answer);

    public static void OnConnectionFailed(string answer) => FailedWhenConnectingWithServer.Raise(answer);

    /// <summary>Sends the file filePath + fileName + fileExtension as the form's "file".</summary>
    public static void UploadFile(string filePath, string fileName, string fileExtension, string mimeType) =>
        instance?.Start(instance.SendFile(filePath, fileName, fileExtension, mimeType));

    public static void SaveOnServer(string data, string fileName) =>
        instance?.Start(instance.UploadDataToServer(data, fileName));

    public static void UploadData(MultipartFormDataContent form, string url) =>
        instance?.Start(instance.UploadDataRoutine(form, url));

    /// <summary>
    /// The three parts are joined with no separator added, so filePath must end in one: "ghosts\" +
    /// "run" + ".bin" is read from "ghosts/run.bin".
    /// </summary>
    IEnumerator<Wait> SendFile(string filePath, string fileName, string fileExtension, string mimeType)
    {
        var path = filePath.Replace('\\', '/') + fileName + fileExtension;
        var read = Task.Run(() => ReadLocal(path));
        while (!read.IsCompleted)
            yield return Wait.NextFrame;
        if (read.Result is not { } bytes)
        {
            // A track that cannot be read is not sent half-read or empty.
            Log.Warning("Error during upload: the file " + path + " could not be read");
            OnConnectionFailed("");
            yield break;
        }
        Log.Warning(path);
        var form = new MultipartFormDataContent { { new StringContent("level upload"), "action" } };
        var file = new ByteArrayContent(bytes);
        file.Headers.ContentType = MediaTypeHeaderValue.Parse(mimeType);
        // The invariant culture keeps the time stamp in one format whatever the machine's
        // language.
        form.Add(file, "file", Clock.Now.ToString(CultureInfo.InvariantCulture) + "_" + fileName + fileExtension);
        var answer = Post(URL, form);
        while (!answer.IsCompleted)
            yield return Wait.NextFrame;
        var (text, error) = answer.Result;
        if (error is not null)
        {
            Log.Warning("Error during upload: " + error);
            OnConnectionFailed(text);
        }
        else
        {
            Log.Info(text);
            OnDataUploaded(text);
        }
    }

    IEnumerator<Wait> UploadDataToServer(string data, string fileName)
    {
        var name = Clock.Now.TimeOfDay.ToString() + fileName;
        Log.Warning(name);
        var form = new MultipartFormDataContent
        {
            { new StringContent(name), "fileName" },
            { new StringContent(data), "data" },
        };
        var answer = Post(URL, form);
        while (!answer.IsCompleted)
            yield return Wait.NextFrame;
        var (text, error) = answer.Result;
        Log.Info(error is not null ? "Error submitting XML: " + error : "data was successfully posted!" + text);
    }

    IEnumerator<Wait> UploadDataRoutine(MultipartFormDataContent form, string url)
    {
        var answer = Post(url, form);
        while (!answer.IsCompleted)
            yield return Wait.NextFrame;
        var (text, error) = answer.Result;
        if (error is not null)
        {
            Log.Warning("Error submitting XML: " + error);
            OnConnectionFailed(error);
        }
        else
        {
            Log.Info("data was successfully posted! " + text);
            OnDataUploaded(text);
        }
    }

    /// <summary>
    /// Null means the file could not be read; an empty file gives an empty array instead.
    /// </summary>
    static byte[]? ReadLocal(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The answer's text, and what went wrong if anything. It runs off the game's thread and touches nothing of it.</summary>
    static async Task<(string Text, string? Error)> Post(string url, HttpContent form)
    {
        // The task is already complete on this path, so the waiting routine reports the failure
        // without spending a frame.
        if (url.Length == 0)
            return ("", "no upload address is set");
        try
        {
            using var client = new HttpClient { Timeout = uploadTimeLimit };
            using var response = await client.PostAsync(url, form).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            // The body is read before the status is judged, so a refusal keeps the server's
            // explanation: a 404 yields its page text together with the error "404 Not Found".
            return response.IsSuccessStatusCode
                ? (text, null)
                : (text, $"{(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception failure)
            when (failure
                    is HttpRequestException
                        or TaskCanceledException
                        or UriFormatException
                        or InvalidOperationException
            )
        {
            return ("", failure.Message);
        }
        finally
        {
            // The form is used up by the attempt, whether it succeeded or not, so a caller of
            // UploadData needs a new one for each upload.
            form.Dispose();
        }
    }

    /// <summary>
    /// Holding the signals here and not on the component lets listeners subscribe before one exists
    /// and stay subscribed when another takes its place.
    /// </summary>
    sealed class Slot
    {
        public ServerConnect? instance;
        public readonly Signal<string> dataUploaded = new();
        public readonly Signal<string> failed = new();
    }
}
