using Kavro.Platform.Immediate;

namespace Kavro.Platform.Diagnostics;

/// <summary>Shows the smoothed frame time and rate at the top of the screen while its object is active.</summary>
public sealed class FrameCounter : GuiBehaviour
{
    private const float Smoothing = 0.1f;

    // Figures that changed in every frame could not be read, and would cost the redraws they are there to measure.
    private const double RefreshSeconds = 0.5;

    private float m_FrameTime;
    private double m_RefreshAt;
    private string m_Text = "";

    protected override void OnEnable() => (m_FrameTime, m_RefreshAt) = (Time.RealDelta, 0);

    protected override void OnGui()
    {
        m_FrameTime = float.Lerp(m_FrameTime, Time.RealDelta, Smoothing);
        if (Time.RealElapsed >= m_RefreshAt && m_FrameTime > 0)
        {
            m_Text = FormattableString.Invariant($"{m_FrameTime * 1000:0.0} ms ({1 / m_FrameTime:0} fps)");
            m_RefreshAt = Time.RealElapsed + RefreshSeconds;
        }

        Gui.Box(new GuiRect(Stage.Width / 2 - 160, 0, 320, 38), m_Text, GuiStyle.Box, GuiStyle.Box.Tint);
    }
}
