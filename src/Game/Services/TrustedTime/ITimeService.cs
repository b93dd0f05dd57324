namespace Kavro.Services.TrustedTime;

/// <summary>Splits a number of seconds into the parts of a countdown.</summary>
public interface ITimeService
{
    void SetTotalSeconds(int seconds);

    int GetSeconds();

    int GetMinutes();

    int GetHours();

    string GetTimeString(bool withSpace);
}
