namespace Stelvar;

/// <summary>Waits, on a worker, for the answer to one prepared request and turns it into a response.</summary>
/// <remarks>It never throws: a failure without an answer becomes a failed response with the failure's message.</remarks>
sealed class RequestProcessor(
    HttpClient client,
    HttpRequestMessage message,
    TimeSpan timeout,
    CancellationToken aborted,
    ThreadUtility.Dispatcher main
)
{
    /// <summary>The answer received, for its headers; none when none came.</summary>
    public HttpResponseMessage? Answer { get; private set; }

    public async Task<WebResponse> Run()
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(aborted);
        limit.CancelAfter(timeout);
        try
        {
            Answer = await client.SendAsync(message, limit.Token).ConfigureAwait(false);
            string body = await Answer.Content.ReadAsStringAsync(limit.Token).ConfigureAwait(false);
            int code = (int)Answer.StatusCode;
            return Answer.IsSuccessStatusCode
                ? new WebResponse(body, "", code, true)
                : new WebResponse(body, Answer.ReasonPhrase ?? "", code, false);
        }
        catch (OperationCanceledException)
        {
            return new WebResponse(
                "",
                aborted.IsCancellationRequested ? "The request was aborted." : "The request timed out.",
                0,
                false
            );
        }
        catch (HttpRequestException failure)
        {
            return new WebResponse("", failure.Message, (int?)failure.StatusCode ?? 0, false);
        }
        catch (Exception failure)
        {
            // The worker has no game of its own: the game's log is written on its main thread.
            string kind = failure.GetType().Name;
            main.Execute(() => Log.ErrorFormat("Unhandled exception with request ({0})\n{1}", kind, failure.Message));
            return new WebResponse("", failure.Message, 0, false);
        }
    }
}
