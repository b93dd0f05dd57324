using System.Text;

namespace Kavro.Platform.Web;

/// <summary>One HTTP request and, on a later frame, its answer.</summary>
public sealed class WebCall
{
    private WebCall(HttpMethod method, string url, HttpContent? body)
    {
        Method = method;
        Url = url;
        Body = body;
    }

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>The answer's body, also when its status is an error; empty when there was no answer.</summary>
    public string Text { get; private set; } = "";

    /// <summary>What went wrong, on the way or by the answer's status; null when nothing did.</summary>
    public string? Error { get; private set; }

    /// <summary>No usable answer came: no host is set, or the server was unreachable, too slow or too wordy.</summary>
    public bool IsNetworkError { get; private set; }

    internal HttpMethod Method { get; }

    internal HttpContent? Body { get; }

    public static WebCall Get(string url) => new(HttpMethod.Get, url, null);

    public static WebCall PostForm(string url, params (string Name, string Value)[] fields) =>
        new(HttpMethod.Post, url, new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value))));

    public static WebCall PostJson(string url, string json) =>
        new(HttpMethod.Post, url, new ByteArrayContent(Encoding.UTF8.GetBytes(json))
        {
            Headers = { ContentType = new("application/json") },
        });

    /// <summary>Sends the request. It completes on the main thread, and never inside this call.</summary>
    public WebCall Send(Action<WebCall>? completed = null)
    {
        Machine.Web.Send(this, completed);
        return this;
    }

    /// <summary>Sends the request and blocks until it is done. For tools, which have no frames to keep going.</summary>
    public WebCall SendAndWait()
    {
        Machine.Web.SendAndWait(this);
        return this;
    }

    /// <summary>What a routine yields to go on once the call is done.</summary>
    public Wait UntilDone() => Wait.Until(() => IsDone);

    internal void Complete(WebAnswer answer)
    {
        (Text, Error, IsNetworkError) = answer;
        IsDone = true;
    }
}
