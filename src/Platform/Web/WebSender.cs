using System.Text;

namespace Kavro.Platform.Web;

/// <summary>Carries out <see cref="WebCall"/>s on workers and hands their answers to the main thread.</summary>
public sealed class WebSender : IDisposable
{
    public const int MaxAnswerBytes = 4 * 1024 * 1024;

    // Most runs never send anything, and need not pay for a client at start-up.
    private readonly Lazy<HttpClient> m_Client = new(() => new HttpClient
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    });

    private volatile bool m_IsDisposed;

    /// <summary>How long a call may take, from connecting to the answer's last byte.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(15);

    private static WebAnswer NoHost => WebAnswer.None("No host is set");

    /// <summary>Abandons the calls in flight; they never complete.</summary>
    public void Dispose()
    {
        m_IsDisposed = true;
        if (m_Client.IsValueCreated)
            m_Client.Value.Dispose();
    }

    internal void Send(WebCall call, Action<WebCall>? completed)
    {
        if (AddressOf(call) is not { } address)
        {
            Deliver(NoHost);
            return;
        }

        var client = m_Client.Value;
        Background.Run(async () => Deliver(await Exchange(client, call, address)));

        void Deliver(WebAnswer answer)
        {
            if (m_IsDisposed)
                return;

            MainThread.Post(() =>
            {
                call.Complete(answer);
                completed?.Invoke(call);
            });
        }
    }

    internal void SendAndWait(WebCall call) =>
        call.Complete(AddressOf(call) is { } address ? Task.Run(() => Exchange(m_Client.Value, call, address)).Result : NoHost);

    // A setting without a host leaves only the path, which is no web address.
    private static Uri? AddressOf(WebCall call) =>
        Uri.TryCreate(call.Url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    private async Task<WebAnswer> Exchange(HttpClient client, WebCall call, Uri address)
    {
        try
        {
            using var deadline = new CancellationTokenSource(Timeout);
            using var request = new HttpRequestMessage(call.Method, address) { Content = call.Body };
            using var response = await client.SendAsync(request, deadline.Token);

            // Always UTF-8: a server that names an unknown character set should not cost us its answer.
            var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()).TrimStart('\uFEFF');
            var error = response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
            return new WebAnswer(text, error, IsNetworkError: false);
        }
        catch (OperationCanceledException)
        {
            return WebAnswer.None("The request timed out");
        }
        catch (Exception error)
        {
            // Whatever it was, the caller is waiting behind an overlay and must hear of it.
            return WebAnswer.None(error.Message);
        }
    }
}
