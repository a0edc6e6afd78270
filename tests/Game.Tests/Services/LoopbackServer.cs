/*
 * Runs a small HTTP server inside the test process. The constructor takes a free port, starts the
 * listener and launches Serve, which accepts requests one by one, notes each in Requests and
 * passes it to the test's handler in a separate task. Dispose closes the listener, and that also
 * ends the accept loop.
 */
using System.Net;
using System.Net.Sockets;

namespace VaredadOrad.Tests;

/// <summary>An HTTP server on this machine's loopback address that answers each request with the test's handler.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly CancellationTokenSource stopping = new();

    public LoopbackServer(Func<HttpListenerContext, Task> handle)
    {
        Address = $"http://127.0.0.1:{FreePort()}/";
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Serve(handle);
    }

    public string Address { get; }

    public List<string> Requests { get; } = [];

    async Task Serve(Func<HttpListenerContext, Task> handle)
    {
        while (!stopping.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception failure) when (failure is HttpListenerException or ObjectDisposedException)
            {
                // Closing the listener makes the pending accept throw, so this is the normal way
                // out of the loop.
                return;
            }
            // The body is read here for the record, so a handler finds the input stream already
            // used up.
            string body = await new StreamReader(context.Request.InputStream).ReadToEndAsync();
            // Requests arrive on other threads than the test's, so a test that reads the list
            // while some may still come in should take the same lock.
            lock (Requests)
                Requests.Add(
                    $"{context.Request.HttpMethod} {context.Request.Url!.PathAndQuery} {context.Request.ContentType} {body}"
                );
            // Not awaited, so a handler that waits does not hold up the next request.
            _ = Task.Run(async () =>
            {
                try
                {
                    await handle(context);
                    context.Response.Close();
                }
                catch (Exception failure)
                    when (failure is HttpListenerException or ObjectDisposedException or IOException)
                {
                    context.Response.Abort();
                }
            });
        }
    }

    static int FreePort()
    {
        // Port 0 lets the system pick an unused port, whose number is read before the probe is
        // disposed and gives it up.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Close();
    }
}
