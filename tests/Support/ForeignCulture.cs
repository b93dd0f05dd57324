using System.Globalization;

namespace Kavro.Tests.Support;

/// <summary>
/// Until disposed, the thread writes decimal commas and a minus sign of its own, to catch formats that follow it.
/// </summary>
public sealed class ForeignCulture : IDisposable
{
    private readonly CultureInfo m_Before = CultureInfo.CurrentCulture;

    public ForeignCulture() => CultureInfo.CurrentCulture = new CultureInfo("de-DE") { NumberFormat = { NegativeSign = "\u2212" } };

    public void Dispose() => CultureInfo.CurrentCulture = m_Before;
}
