namespace Kavro.Services.TrustedTime;

/// <summary>Writes a countdown as pairs of digits between colons.</summary>
public sealed class TimeModule : ITimeService
{
    private const string Format = "00";
    private const string Split = ":";
    private const string SplitWithSpace = " : ";

    private TimeSpan m_Total;

    public void SetTotalSeconds(int seconds) => m_Total = TimeSpan.FromSeconds(seconds);

    public int GetSeconds() => m_Total.Seconds;

    public int GetMinutes() => m_Total.Minutes;

    public int GetHours() => m_Total.Hours;

    /// <summary>Leaves out the leading parts that are zero: "01:05", "05".</summary>
    public string GetTimeString(bool withSpace) => Write(minimumParts: 1, withSpace);

    /// <summary>Always gives hours, minutes and seconds: "00:01:05".</summary>
    public string GetTimeStringMin3(bool withSpace) => Write(minimumParts: 3, withSpace);

    private string Write(int minimumParts, bool withSpace)
    {
        int[] parts = [m_Total.Days, GetHours(), GetMinutes(), GetSeconds()];
        var shown = parts.SkipWhile((part, index) => part < 1 && parts.Length - index > minimumParts);
        return string.Join(withSpace ? SplitWithSpace : Split, shown.Select(part => part.ToString(Format)));
    }
}
