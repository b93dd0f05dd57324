namespace Kavro.Bench.Live;

/// <summary>Prints the time, in milliseconds since 1970, when the home screen has been drawn and takes clicks.</summary>
internal sealed class Launch : Scenario
{
    protected override IEnumerable<Wait> Play()
    {
        yield return HomeTakesClicks;
        Console.WriteLine(DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
    }
}
