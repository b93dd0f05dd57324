namespace Kavro.Tools.Checks;

/// <summary>A progress bar that only ever appends, so that it reads as well in a CI log as in a terminal.</summary>
internal sealed class ProgressDots(TextWriter output, int total)
{
    private const int Width = 30;

    private readonly Lock m_Gate = new();
    private int m_Done;

    public void Advance()
    {
        lock (m_Gate)
        {
            var dotsBefore = m_Done++ * Width / total;
            output.Write(new string('.', m_Done * Width / total - dotsBefore));
        }
    }
}
