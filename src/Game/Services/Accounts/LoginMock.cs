/*
 * Answers account requests on the spot, without a server. Callbacks run before the call returns,
 * with true for Login and SubmitName and false for IsHaveServerName. No state is kept, so the
 * player still counts as logged in after LogOut.
 */
namespace Kavro.Services.Accounts;

/// <summary>An account that is always logged in and keeps nothing.</summary>
public sealed class LoginMock : ILoginService
{
    private const string User = "Cheater";

    public void Login(string inputName, Action<bool>? callback, bool isOldNick) => callback?.Invoke(true);

    public void IsHaveServerName(Action<bool>? callback) => callback?.Invoke(false);

    public string GetUserId() => User;

    public bool IsLoggedIn() => true;

    public string GetUserName() => User;

    public void SubmitName(string name, Action<bool>? callback) => callback?.Invoke(true);

    public void SubmitCountry(string countryCode) { }

    public bool IsSubmitCountry() => true;

    public string GetCountry() => "";

    public void LogOut() { }
}
