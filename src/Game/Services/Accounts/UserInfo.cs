/*
 * Holds a user's fb_id and name, neither of them null by default.
 */
namespace Kavro.Services.Accounts;

public sealed class UserInfo
{
    public string fb_id = "";
    public string name = "";
}
