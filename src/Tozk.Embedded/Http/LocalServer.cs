/*
 * Answers requests without a socket by choosing a body from the path; a null body becomes a 404.
 * The clock and the grants are served here, and other paths go to SamplePromotion.
 */
using System.Net;
using System.Text;
using System.Web;

namespace Tozk.Embedded;

/// <summary>
/// The time, reward and content servers, inside the process. It answers on the game's thread, by the game's clock.
/// </summary>
internal sealed class LocalServer(SupportGrants grants) : HttpMessageHandler
{
    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // Order matters: the reward path matches only with a form, and without one falls through
        // to the file lookup.
        byte[]? body = request.RequestUri?.AbsolutePath switch
        {
            "/ts" => Encoding.UTF8.GetBytes($"{new DateTimeOffset(Clock.UtcNow.Ticks, TimeSpan.Zero).ToUnixTimeSeconds()}"),
            "/GameReward.aspx" when request.Content is { } form => Encoding.UTF8.GetBytes(TakeGrant(form)),
            { } path => SamplePromotion.Serve(path),
            null => null,
        };
        return body is null ? new(HttpStatusCode.NotFound) : new() { Content = new ByteArrayContent(body) };
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(Send(request, cancellationToken));

    /// <summary>
    /// Taking a grant deletes it, so repeating the same form yields the next one, or "0" when none
    /// is left.
    /// </summary>
    private string TakeGrant(HttpContent form)
    {
        using var reader = new StreamReader(form.ReadAsStream());
        var fields = HttpUtility.ParseQueryString(reader.ReadToEnd());
        return grants.Take(fields["gameid"] ?? "", fields["idx"] ?? "");
    }
}
