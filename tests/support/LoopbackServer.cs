using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quibbleworth.Testing;

/// <summary>A web server on this machine that serves what it has been given, and 404 for anything else.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]> _files = new();
    private int _requests;

    public LoopbackServer()
    {
        _listener.Start();
        Task.Run(AnswerUntilDisposed);
    }

    public int Requests => Volatile.Read(ref _requests);

    public string AddressOf(string argName) => $"http://{_listener.LocalEndpoint}/{argName}";

    /// <summary>Puts a file on the server, and gives its address.</summary>
    public string Serve(string argName, byte[] argContents)
    {
        _files[$"/{argName}"] = argContents;
        return AddressOf(argName);
    }

    public void Dispose() => _listener.Dispose();

    private async Task AnswerUntilDisposed()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            await Answer(client.GetStream());
        }
    }

    private async Task Answer(Stream argConnection)
    {
        using var reader = new StreamReader(argConnection, leaveOpen: true);
        var path = (await reader.ReadLineAsync())?.Split(' ')[1] ?? "";
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
            // Closing a connection with headers unread would reset it.
        }

        Interlocked.Increment(ref _requests);
        var (status, body) = _files.TryGetValue(path, out var file) ? ("200 OK", file) : ("404 Not Found", []);
        await argConnection.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        await argConnection.WriteAsync(body);
    }
}
