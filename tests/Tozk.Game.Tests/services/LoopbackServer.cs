/*
 * Answers HTTP requests over real sockets with replies set beforehand. The constructor starts a
 * loop that accepts connections and serves each in a task of its own, one request per connection.
 * A test sets replies by path, gets a game pointed at this address from StartGame, and calls Await
 * to tick it while the network works. The tasks run beside the test's thread, so the collections
 * they share are concurrent ones.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tozk.Tools;

namespace Tozk.Game.Tests;

/// <summary>A real web server on this machine. A path it has no reply for gets a 500.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>As a reply, makes the server keep the request waiting.</summary>
    public const string Silence = "(silence)";

    /// <summary>
    /// Port 0 lets the system pick a free one, so servers can run side by side. Address gives the
    /// real port only once the listener has started.
    /// </summary>
    private readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]> m_replies = [];
    /// <summary>
    /// Holds the connections until Dispose, which keeps a silent request waiting instead of cut
    /// off.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> m_clients = [];

    public LoopbackServer()
    {
        m_listener.Start();
        Task.Run(Accept);
    }

    public string Address => $"http://{m_listener.LocalEndpoint}";

    /// <summary>Each request as its method, path and body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Ticks until the condition holds, giving the network the machine's time that it needs.</summary>
    public static void Await(GameDriver game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        // The condition runs on the calling thread, so the server's tasks never touch the game.
        game.Tick();
        return condition();
    }, TimeSpan.FromSeconds(30)));

    public void Reply(string path, byte[] body) => m_replies[path] = body;

    /// <summary>
    /// Null leaves the path as it was; without an earlier reply it gets the 500.
    /// </summary>
    public void Reply(string path, string? text)
    {
        if (text is not null)
            Reply(path, Encoding.UTF8.GetBytes(text));
    }

    /// <summary>A game whose servers are all this one.</summary>
    public GameDriver StartGame(bool isImpatient = false)
    {
        var game = new GameDriver(GameSetup.Empty with
        {
            Config =
                new() { [Endpoints.TimeHost] = Address, [Endpoints.RewardHost] = Address, [Endpoints.PromotionHost] = Address },
        });
        // With the short limit a silent reply times out at once; infinity leaves the game's own
        // limits in force.
        game.Faults.LongestTimeout = isImpatient ? 0.2f : float.PositiveInfinity;
        return game;
    }

    public void Dispose()
    {
        m_listener.Dispose();
        foreach (var client in m_clients)
            client.Dispose();
    }

    /// <summary>
    /// Runs until Dispose stops the listener, which ends the pending accept with an exception that
    /// nobody awaits.
    /// </summary>
    private async Task Accept()
    {
        while (await m_listener.AcceptTcpClientAsync() is { } client)
        {
            m_clients.Add(client);
            // Not awaited, so a slow or silent request does not hold up the next.
            _ = Serve(client.GetStream());
        }
    }

    private async Task Serve(NetworkStream stream)
    {
        var reader = new StreamReader(stream);
        string[] request = (await reader.ReadLineAsync() ?? "").Split(' ');
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length)];
        }

        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        // Noted before the reply is chosen, so requests that get silence or a 500 count too.
        // Without a body, TrimEnd leaves "GET /list".
        Requests.Enqueue($"{request[0]} {request[1]} {new string(body)}".TrimEnd());

        byte[]? reply = m_replies.GetValueOrDefault(request[1]);
        if (Encoding.UTF8.GetString(reply ?? []) == Silence)
            return;
        string status = reply is null ? "500 Broken" : "200 OK";
        // The length tells the client where the body ends, as the connection itself stays open
        // until Dispose.
        string head = $"HTTP/1.1 {status}\r\nContent-Length: {reply?.Length ?? 0}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply ?? []]);
    }
}
