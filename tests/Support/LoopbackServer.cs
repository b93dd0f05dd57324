using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kavro.Tests.Support;

/// <summary>A real HTTP server on this machine, which keeps what it was asked and answers as the test says.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource m_Stop = new();
    private readonly ConcurrentQueue<Request> m_Requests = new();

    public LoopbackServer(Func<Request, Reply?> answer)
    {
        Answer = answer;
        m_Listener.Start();
        Address = $"http://{m_Listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    /// <summary>Scheme, host and port, without a closing slash. Once the server is disposed, connecting to it fails.</summary>
    public string Address { get; }

    /// <summary>Runs on a worker. A text is a reply with status 200; null leaves the caller waiting.</summary>
    public Func<Request, Reply?> Answer { get; set; }

    public IReadOnlyList<Request> Requests => [.. m_Requests];

    public void Dispose()
    {
        m_Stop.Cancel();
        m_Listener.Dispose();
    }

    private async Task Serve()
    {
        while (!m_Stop.IsCancellationRequested)
            _ = Converse(await m_Listener.AcceptTcpClientAsync(m_Stop.Token));
    }

    private async Task Converse(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var request = await Read(stream);
        m_Requests.Enqueue(request);
        if (Answer(request) is not { } reply)
        {
            await Task.Delay(Timeout.Infinite, m_Stop.Token);
            return;
        }

        var head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.UTF8.GetBytes(head + reply.Body), m_Stop.Token);
    }

    private static async Task<Request> Read(Stream stream)
    {
        // Latin-1 has one character for each byte, which is what Content-Length counts.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        var text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        return new Request(start[0], start[1], headers.GetValueOrDefault("Content-Type"), text);
    }

    /// <param name="Target">The path and query, as they were sent.</param>
    public sealed record Request(string Method, string Target, string? ContentType, string Body);

    public sealed record Reply(string Body, int Status = 200)
    {
        public static implicit operator Reply(string body) => new(body);
    }
}
