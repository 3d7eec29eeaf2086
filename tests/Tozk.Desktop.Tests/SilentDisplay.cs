using System.Net;
using System.Net.Sockets;

namespace Tozk.Desktop.Tests;

/// <summary>An X display on the loopback that takes connections and never answers them.</summary>
internal sealed class SilentDisplay : IDisposable
{
    private const int FirstPort = 6000;
    private const int FirstNumber = 400;
    private const int Tries = 100;

    private readonly TcpListener m_listener;
    private readonly List<Socket> m_taken = [];

    public SilentDisplay()
    {
        for (int number = FirstNumber; ; number++)
        {
            var listener = new TcpListener(IPAddress.Loopback, FirstPort + number);
            try
            {
                listener.Start();
                m_listener = listener;
                Name = $"127.0.0.1:{number}";
                return;
            }
            catch (SocketException) when (number < FirstNumber + Tries)
            {
                // Another display has that number.
            }
        }
    }

    public string Name { get; }

    /// <summary>The connections that came within the time, up to the count.</summary>
    public List<Socket> Accept(int count, TimeSpan time)
    {
        var taken = new List<Socket>();
        while (taken.Count < count && SpinWait.SpinUntil(m_listener.Pending, time))
            taken.Add(m_listener.AcceptSocket());
        m_taken.AddRange(taken);
        return taken;
    }

    /// <summary>Whether the process at the other end is gone: its connection ends with it. Reads what it sent.</summary>
    public static bool IsClosed(Socket connection)
    {
        var sent = new byte[1024];
        try
        {
            while (connection.Poll(0, SelectMode.SelectRead))
            {
                if (connection.Receive(sent) == 0)
                    return true;
            }

            return false;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    public void Dispose()
    {
        m_taken.ForEach(connection => connection.Dispose());
        m_listener.Stop();
    }
}
