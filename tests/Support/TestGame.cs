using System.Runtime.CompilerServices;
using Kavro.Platform.Devices;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Kavro.Tests.Support;

/// <summary>
/// The real game with no window: a temporary data folder, a fake clock and scripted outside services. Any error that it
/// logs fails the test, unless the test expects it.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameTime = 1f / 60;

    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder m_Folder = new();
    private readonly List<LogEntry> m_Log = [];
    private readonly List<LogEntry> m_Errors = [];
    private readonly Dictionary<Type, object> m_Fixtures = [];
    private readonly string? m_OtherFolder;
    private FakeTimeProvider m_Clock = new(new DateTimeOffset(2026, 3, 11, 12, 0, 0, TimeSpan.Zero));
    private Action? m_LoadScene;
    private bool m_IsRunning;

    /// <summary>Prepares a run without starting it, so that a test can first set the clock, files or switches.</summary>
    public TestGame()
    {
        Machine.DataFolder = DataFolder;
        Log.Sink = Record;
        Dice.Seed(1);
    }

    /// <summary>A Wednesday noon, in UTC unless the test sets another zone. Every frame advances it.</summary>
    public FakeTimeProvider Clock { get => m_Clock; init => m_Clock = value; }

    public bool IsEditor { get; init; }

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>A temporary folder, unless the test names another.</summary>
    public string DataFolder { get => m_OtherFolder ?? m_Folder.Location; init => m_OtherFolder = value; }

    public RecordingDevices Devices { get; } = new();

    /// <summary>Outlives a restart, as the system's does.</summary>
    public MemoryClipboard Clipboard { get; } = new();

    public IReadOnlyList<LogEntry> Logged => m_Log;

    /// <summary>A running scene that holds only <paramref name="objects"/>, for testing parts on their own.</summary>
    public static TestGame Empty(params SceneObject[] objects) => new TestGame { m_LoadScene = () => Scene.Load(objects) }.Launch();

    /// <summary>A running scene that shows only <paramref name="widgets"/>, on a canvas.</summary>
    public static TestGame OnCanvas(Color background, params SceneObject[] widgets) =>
        Empty(new Camera { Background = background }.OnObject("Camera"), new UiCanvas().OnObject("Canvas", widgets));

    /// <inheritdoc cref="OnCanvas(Color, SceneObject[])"/>
    public static TestGame OnCanvas(params SceneObject[] widgets) => OnCanvas(Color.Black, widgets);

    /// <summary>Starts the process as the window would, and runs its first frames.</summary>
    public TestGame Launch()
    {
        ResetProcess();
        m_Fixtures.Clear();
        Machine.Clock = Clock;
        Machine.IsEditor = IsEditor;
        Machine.DataFolder = DataFolder;
        Machine.Language = Language;
        Machine.Audio = Devices;
        Machine.Haptics = Devices;
        Machine.Links = Devices;
        Machine.Clipboard = Clipboard;
        m_IsRunning = true;
        (m_LoadScene ?? LoadMainScene)();
        Step(m_LoadScene is null ? StartUpFrames : 1);
        return this;
    }

    /// <summary>Closes the game as the window would: pause, then quit.</summary>
    public void Quit()
    {
        Scene.Pause(true);
        Scene.Quit();
        Machine.Close();
        Stop();
    }

    /// <summary>Quits and starts again on the same folder.</summary>
    public void Restart()
    {
        Quit();
        Launch();
    }

    /// <summary>Starts again after a crash, which leaves the game no last word.</summary>
    public void CrashAndRestart()
    {
        Stop();
        Launch();
    }

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            // Stepped seconds would otherwise outrun the solver's worker and the store's writer.
            Assert.True(Background.WaitUntilIdle(s_Patience), "Background work did not end.");
            Clock.Advance(TimeSpan.FromSeconds(frameTime));
            Scene.Step(frameTime);
            FailOnErrors();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    public void WaitUntil(Func<bool> condition, float timeout = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            Assert.True(waited < timeout, $"Still false after {timeout} s: {what}");
            Step();
        }
    }

    /// <summary>Minimises the window for a while: the clock moves on, but no frame runs.</summary>
    public void Suspend(TimeSpan span)
    {
        Scene.Pause(true);
        Machine.Prefs.Save();
        Clock.Advance(span);
        Scene.Pause(false);
        Step();
    }

    /// <summary>The scene's first <typeparamref name="T"/>, shown or not.</summary>
    public T Find<T>() where T : class =>
        Scene.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Runs <paramref name="action"/>, which must log an error that contains <paramref name="text"/>.</summary>
    public void ExpectError(string text, Action action)
    {
        var before = m_Log.Count;
        Log.Sink = entry => Record(entry, isExpected: entry.Message.Contains(text));
        try
        {
            action();
        }
        finally
        {
            Log.Sink = Record;
        }

        Assert.Contains(m_Log.Skip(before), entry => entry.Level >= LogLevel.Error && entry.Message.Contains(text));
    }

    /// <summary>Draws the stage on the CPU.</summary>
    public SKBitmap Render(float scale = 0.5f)
    {
        var bitmap = new SKBitmap((int)(Stage.Width * scale), (int)(Stage.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(scale);
        Scene.Draw(canvas);
        FailOnErrors();
        return bitmap;
    }

    public void Dispose()
    {
        try
        {
            Stop();
            ResetProcess();
            FailOnErrors();
        }
        finally
        {
            Log.Sink = null;
            Machine.Clock = TimeProvider.System;
            Machine.IsEditor = false;
            m_Folder.Dispose();
        }
    }

    private static void ResetProcess()
    {
        Scene.Reset();
        Terms.Reset();
        GameStatics.Reset();
    }

    /// <summary>
    /// Like <see cref="Find{T}"/>, for what lasts the whole run. A bot asks far too often to search the scene each time.
    /// </summary>
    private T Fixture<T>() where T : class => (T)(m_Fixtures.GetValueOrDefault(typeof(T)) ?? (m_Fixtures[typeof(T)] = Find<T>()));

    private void Stop()
    {
        if (!m_IsRunning)
            return;
        m_IsRunning = false;
        Machine.Abandon();
        Background.WaitUntilIdle(s_Patience);
    }

    private void Record(LogEntry entry) => Record(entry, isExpected: false);

    private void Record(LogEntry entry, bool isExpected)
    {
        m_Log.Add(entry);
        if (entry.Level >= LogLevel.Error && !isExpected)
            m_Errors.Add(entry);
    }

    private void FailOnErrors()
    {
        if (m_Errors.Count == 0)
            return;
        var report = string.Join("\n", m_Errors.Take(3).Select(error => $"{error.Message}\n{error.StackTrace}"));
        m_Errors.Clear();
        Assert.Fail($"The game logged an error:\n{report}");
    }
}
