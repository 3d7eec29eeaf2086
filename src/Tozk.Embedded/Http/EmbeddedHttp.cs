/*
 * Turns each request into an HttpCall that is returned at once and completed later, back on the
 * game's thread. Send picks one of three ways: a timer when the service hangs, the in-process
 * server for the unconfigured host, or the network. Both answering ways end in Finish, which turns
 * a response into bytes or an error text.
 */
namespace Tozk.Embedded;

/// <summary>
/// Web requests: over the network to a configured server, and to <see cref="LocalServer"/> for one that is not.
/// </summary>
internal sealed class EmbeddedHttp(ServiceLine line, LocalServer server) : IHttp, IDisposable
{
    private const int LargestReply = 8 << 20;
    private const string TimedOut = "The request timed out.";

    /// <summary>
    /// Only the host is compared, so any path on it goes to the local server.
    /// </summary>
    private static readonly string s_localHost = new Uri(Endpoints.Unconfigured).Host;

    private readonly HttpClient m_local = new(server) { Timeout = Timeout.InfiniteTimeSpan };
    private HttpClient? m_network;

    public HttpCall Get(string address, float timeoutSeconds) => Send(HttpMethod.Get, address, null, timeoutSeconds);

    public HttpCall PostForm(string address, IReadOnlyDictionary<string, string> fields, float timeoutSeconds) =>
        Send(HttpMethod.Post, address, new FormUrlEncodedContent(fields), timeoutSeconds);

    public void Dispose()
    {
        m_local.Dispose();
        m_network?.Dispose();
    }

    private static void Finish(HttpCall call, HttpResponseMessage response)
    {
        // Finish owns the response and releases it whether the status was good or bad.
        using (response)
        {
            if (!response.IsSuccessStatusCode)
            {
                // A path unknown to the local server reads "HTTP 404 Not Found".
                call.Fail($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
                return;
            }

            // The client has buffered the whole reply, so nothing is waited for here.
            using var body = new MemoryStream();
            response.Content.ReadAsStream().CopyTo(body);
            call.Succeed(body.ToArray());
        }
    }

    private HttpCall Send(HttpMethod method, string address, HttpContent? content, float timeoutSeconds)
    {
        var call = new HttpCall();
        if (WebAddress.Parse(address) is not { } uri)
        {
            // Posted rather than failed here, so that the caller holds the call before it fails.
            line.Post(() => call.Fail($"\"{address}\" is not an http or https address."));
            return call;
        }

        var request = new HttpRequestMessage(method, uri) { Content = content };
        // Hanging is tested first because line.Call would drop the request without an answer,
        // leaving even the time-out unreported. An outage takes the local way because line.Call
        // raises it before the work runs, so m_local is not reached.
        if (line.IsHanging)
            ServiceLine.After(timeoutSeconds, () => call.Fail(TimedOut));
        else if (uri.Host == s_localHost || line.Outage is not null)
            line.Call(() => m_local.Send(request), response => Finish(call, response), error => call.Fail(error.Message));
        else
            SendOverNetwork(request, call, Math.Min(timeoutSeconds, line.LongestTimeout));
        return call;
    }

    private void SendOverNetwork(HttpRequestMessage request, HttpCall call, float timeoutSeconds)
    {
        // Made on the first network request and reused. A reply above 8,388,608 bytes makes
        // SendAsync throw, which reaches the caller as a failed call.
        var client = m_network ??= new HttpClient { MaxResponseContentBufferSize = LargestReply };
        Task.Run(async () =>
        {
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
            try
            {
                var response = await client.SendAsync(request, timeout.Token);
                line.Post(() => Finish(call, response));
            }
            catch (Exception error)
            {
                // Whatever went wrong on this thread, the caller is waiting to hear of it.
                line.Post(() => call.Fail(error is OperationCanceledException ? TimedOut : error.Message));
            }
        });
    }
}
