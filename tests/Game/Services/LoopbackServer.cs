/*
 * Accepts connections on a background task and serves each on a task of its own: Serve parses one
 * request, asks Reply for the answer, records the request and writes the answer once its task
 * completes. Server tasks and the test's thread meet in Requests and _clients, hence the
 * concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tests;

public sealed record WireRequest(string Method, string Path, Dictionary<string, string> Headers, string Body);

/// <param name="Headers">Whole lines. None is added but the length, not even a date.</param>
public sealed record WireReply(string Body = "", int Status = 200, params string[] Headers);

/// <summary>A real HTTP server on this machine that says exactly what a test tells it to, when the test lets it.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which is known only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Address { get; }

    public ConcurrentQueue<WireRequest> Requests { get; } = new();

    /// <summary>Until it is set, every request waits for ever.</summary>
    public Func<WireRequest, Task<WireReply>> Reply { get; set; } = _ => new TaskCompletionSource<WireReply>().Task;

    public void Always(WireReply reply) => Reply = _ => Task.FromResult(reply);

    /// <summary>From now on, connections are refused.</summary>
    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
        {
            client.Dispose();
        }
    }

    private async Task Accept()
    {
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync();
            _clients.Add(client);
            _ = Serve(client.GetStream());
        }
    }

    private async Task Serve(NetworkStream stream)
    {
        // Latin-1 turns each byte into one character, so Content-Length can size the character
        // buffer below.
        using var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        Dictionary<string, string> headers = [];
        // The blank line after the headers splits into one part, not two, and so ends the loop.
        while ((await reader.ReadLineAsync())!.Split(": ", 2) is [var name, var value])
        {
            headers.Add(name, value);
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        var request = new WireRequest(start[0], start[1], headers, new string(body));
        // Reply is asked before the request is queued, so once a test sees the request in
        // Requests, its answer has been chosen.
        var pending = Reply(request);
        Requests.Enqueue(request);
        var reply = await pending;
        // The length counts bytes: 不一致 has 3 characters but 9 bytes. The connection closes because
        // Serve handles a single request.
        string[] lines =
        [
            $"HTTP/1.1 {reply.Status} Whatever", "Connection: close", $"Content-Length: {Encoding.UTF8.GetByteCount(reply.Body)}",
            .. reply.Headers, "", reply.Body,
        ];
        await stream.WriteAsync(Encoding.UTF8.GetBytes(string.Join("\r\n", lines)));
    }
}
