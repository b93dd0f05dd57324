/*
 * Declares requests that return nothing: the two dialogs can report the player's answer only
 * through their callback, which a caller may leave null when it needs none.
 */
namespace Kavro.Services.Native;

/// <summary>The operating system's own dialogs and sharing.</summary>
public interface IPlatformNative
{
    void Share(string title, string message);

    void Share(string title, string message, Sprite image);

    void ShowPreloader();

    void HidePreloader();

    void SendMail(string title, string message, string address);

    void ShowConfirm(string title, string message, Action<bool>? callback, string positiveBtnText, string negativeBtnText);

    void ShowAlert(string title, string message, Action<bool>? callback, string btnText);
}
