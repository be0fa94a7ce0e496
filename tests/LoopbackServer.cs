using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brasslock.Tests;

internal enum Fault { None, Cut, Stall, Trickle }

/// <summary>
/// What the server says to one request. A cut or stalled answer promises the whole body and sends half; a trickling one
/// sends a byte every tenth of a second.
/// </summary>
internal sealed record Answer(byte[] Body, int Status = 200, Fault Fault = Fault.None)
{
    public static readonly Answer NotFound = new([], 404);

    public static Answer Text(string text) => new(Encoding.UTF8.GetBytes(text));
}

/// <summary>A real HTTP server on this machine, which can misbehave.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    /// <param name="respond">Gives the answer for a path, without its query.</param>
    public LoopbackServer(Func<string, Answer> respond)
    {
        Respond = respond;
        listener.Start();
        _ = Task.Run(Accept);
    }

    public Func<string, Answer> Respond { get; set; }

    /// <summary>Every path asked for, with its query.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public string Address => $"http://{listener.LocalEndpoint}";

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (true) _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        string target = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        Requests.Enqueue(target);

        var (body, status, fault) = Respond(Uri.UnescapeDataString(target.Split('?')[0]));
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        if (fault == Fault.Trickle)
        {
            for (int sent = 0; sent < body.Length; sent++)
            {
                await stream.WriteAsync(body.AsMemory(sent, 1), closing.Token);
                await Task.Delay(100, closing.Token);
            }
            return;
        }
        await stream.WriteAsync(body.AsMemory(0, fault == Fault.None ? body.Length : body.Length / 2));
        if (fault == Fault.Stall) await Task.Delay(Timeout.Infinite, closing.Token);
    }
}
