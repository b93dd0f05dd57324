/*
 * Answers each platform request with log lines alone, while the two dialogs also report true
 * through their callback. The platform mocks derive from it without adding members, so a change
 * here reaches them all.
 */
namespace Kavro.Services.Native;

/// <summary>Logs each request and confirms every dialog.</summary>
public abstract class NativeMock : IPlatformNative
{
    public void Share(string title, string message) => Write("Share", title, message);

    public void Share(string title, string message, Sprite image) => Write("Share image", title, message);

    public void ShowPreloader() => Log.Info("ShowPreloader");

    public void HidePreloader() => Log.Info("HidePreloader");

    /// <summary>
    /// The address is left out of the log.
    /// </summary>
    public void SendMail(string title, string message, string address) => Write("SendMail", title, message);

    public void ShowConfirm(string title, string message, Action<bool>? callback, string positiveBtnText, string negativeBtnText)
    {
        Write("ShowConfirm", title, message);
        // Runs before ShowConfirm returns, so the caller's state must be ready beforehand; the
        // declining branch is not exercised here.
        callback?.Invoke(true);
    }

    public void ShowAlert(string title, string message, Action<bool>? callback, string btnText)
    {
        Write("ShowAlert", title, message);
        callback?.Invoke(true);
    }

    private static void Write(string operation, string title, string message)
    {
        Log.Info(operation);
        Log.Info(title + " : " + message);
    }
}
