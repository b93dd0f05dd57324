using Kavro.Config;

namespace Kavro.Desktop;

/// <summary>One run of the game in a window, from building the scene to the last save.</summary>
internal sealed class FrameLoop(GameWindow window, QuitSignals signals, ErrorLog log)
{
    // While minimised, only often enough to notice being restored or told to quit.
    private const int PausedFrameRate = 10;

    private readonly EventPump m_Events = new(window);
    private bool m_HasStarted;

    private bool IsOver => m_Events.IsCloseRequested || signals.IsRaised || Scene.IsQuitRequested || log.Fatal is not null;

    public void Run()
    {
        try
        {
            MainScene.Load();
            var pacer = new FramePacer();
            while (!IsOver)
            {
                var elapsed = pacer.Wait(Scene.IsPaused ? PausedFrameRate : Machine.TargetFrameRate);
                m_Events.Pump();
                Pause(window.IsMinimised);
                if (!Scene.IsPaused)
                    RunFrame(elapsed);
            }
        }
        finally
        {
            End();
        }
    }

    private void RunFrame(TimeSpan elapsed)
    {
        Scene.Step((float)elapsed.TotalSeconds);
        if (log.Fatal is not null)
            return;

        m_HasStarted = true;
        if (Scene.NeedsDraw)
            window.Draw();
    }

    private static void Pause(bool isPaused)
    {
        if (Scene.IsPaused == isPaused)
            return;

        // A minimised game may never be restored, so whatever it stored on hearing of the pause goes to disk.
        Scene.Pause(isPaused);
        Machine.Prefs.Save();
    }

    private void End()
    {
        // A game that never got on its feet holds no progress, and must not save its blank state over the real one.
        if (!m_HasStarted || log.Fatal is ConfigException)
        {
            Machine.Abandon();
            return;
        }

        Scene.Pause(true);
        Scene.Quit();
        log.Unsaved = Machine.Close();
    }
}
