/*
 * Callers get the outcome of Login, IsHaveServerName and SubmitName through an optional callback,
 * which may run before the call returns, as it does in LoginMock.
 */
namespace Kavro.Services.Accounts;

/// <summary>The player's account on a leaderboard server.</summary>
public interface ILoginService
{
    void Login(string inputName, Action<bool>? callback, bool isOldNick);

    void IsHaveServerName(Action<bool>? callback);

    string GetUserId();

    bool IsLoggedIn();

    string GetUserName();

    void SubmitName(string name, Action<bool>? callback);

    void SubmitCountry(string countryCode);

    bool IsSubmitCountry();

    string GetCountry();

    void LogOut();
}
