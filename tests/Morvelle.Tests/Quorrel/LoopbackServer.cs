using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Morvelle.Tests;

/// <summary>A web server on this machine that serves what it is given, and notes what it is asked for.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = [];

    public Uri this[string name] => new($"http://{listener.LocalEndpoint}/{name}");

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        // It ends with the exception that disposing of the listener causes.
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        var name = (await reader.ReadLineAsync())!.Split(' ')[1][1..];
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        Requests.Enqueue(name);
        var status = Files.TryGetValue(name, out var body) ? "200 OK" : "404 Not Found";
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body);
    }
}
