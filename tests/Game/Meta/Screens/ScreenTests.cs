/*
 * Pins down the order in which a ScreenUI reports being shown, hidden, covered and uncovered, and
 * how it treats fades and buttons that hide on a click. The constructor places a plain and a
 * fading screen in one group, and Listened writes each of their callbacks to a shared log.
 * AssertHeard compares the whole log and then empties it, so a check covers exactly what happened
 * since the one before, and its calls cannot be reordered.
 */
namespace Kavro.Tests.Meta.Screens;

public sealed class ScreenTests : IDisposable
{
    private readonly List<string> m_Heard = [];
    private readonly Button m_Once = Kit.PrimaryButton("Claim");
    private readonly PlainScreen m_Lower;
    private readonly PlainScreen m_Fading;
    private readonly TestGame m_Game;

    public ScreenTests()
    {
        m_Lower = Listened("lower", Kit.Layer("Lower", m_Once));
        m_Fading = Listened("fading", EffectUI.Fading(Kit.Layer("Fading"), time: 0.3f));
        m_Game = TestGame.Empty(new GroupScreen().OnObject("Screens", m_Lower, m_Fading).Object.With(new UiCanvas()));
        new PopupController().LocateController();
    }

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void AScreenThatCoversAnotherTakesTheFocusAndGivesItBack()
    {
        m_Lower.Show();
        // Showing a screen that is already up must report nothing, so the log holds one set of
        // entries.
        m_Lower.Show();
        // Without a fade the screen is finished inside Show itself, and "shown" even comes before
        // "show".
        AssertHeard("lower shown", "lower show", "lower focus True");

        m_Fading.Show();
        AssertHeard("lower blur False", "fading show", "fading focus True");
        // Just longer than the fade of 0.3 seconds; "shown" may come only once it has ended.
        m_Game.Wait(0.35f);
        AssertHeard("fading shown");
        // The blur with False leaves IsFocus set on the covered screen.
        Assert.True(m_Lower.IsFocus);

        m_Fading.Hide();
        // The lower screen gets its focus back before the upper one reports its hide, and the
        // upper one stays active until its fade is over.
        AssertHeard("lower focus True", "fading focus True", "fading hide", "fading blur True");
        Assert.True(m_Fading.Object.IsActive);
        m_Game.Wait(0.35f);
        AssertHeard("fading hidden");
        Assert.False(m_Fading.Object.IsActive);
    }

    [Fact]
    public void AScreenThatIsShownAgainWhileItFadesOutStays()
    {
        m_Fading.SetActive(true);
        m_Fading.Hide();
        m_Game.Wait(0.1f);

        m_Fading.Show();
        // Long enough for either fade to finish: a hide that was still pending would have switched
        // the object off by now.
        m_Game.Wait(1);

        Assert.True(m_Fading.Object.IsActive);
        Assert.True(m_Fading.Object.Get<CanvasGroup>() is { Alpha: 1, Interactable: true });
    }

    [Fact]
    public void AHideOnClickButtonActsOnceAndReturnsWithTheScreen()
    {
        var clicks = 0;
        m_Lower.listButtonHideOnClick.Add(m_Once);
        m_Lower.SetEvent(m_Once, () => clicks += 100);
        // Replaces the first handler. If both ran, the count would be 101 instead of 1.
        m_Lower.SetEvent(m_Once, () => clicks++);
        m_Lower.Show();
        m_Game.Step();

        m_Game.Click(m_Once);
        Assert.Equal((1, false), (clicks, m_Once.Object.IsActive));

        // Showing the screen again is what brings the clicked button back.
        m_Lower.Hide();
        m_Lower.Show();
        Assert.True(m_Once.Object.IsActive);
    }

    private PlainScreen Listened(string name, SceneObject layout)
    {
        var screen = layout.Inactive().Attach(new PlainScreen());
        screen.onShow.Add(() => m_Heard.Add($"{name} show"));
        screen.onHide.Add(() => m_Heard.Add($"{name} hide"));
        screen.onShowDone.Add(() => m_Heard.Add($"{name} shown"));
        screen.onHideDone.Add(() => m_Heard.Add($"{name} hidden"));
        screen.onHaveFocus.Add(flag => m_Heard.Add($"{name} focus {flag}"));
        screen.onLostFocus.Add(flag => m_Heard.Add($"{name} blur {flag}"));
        return screen;
    }

    private void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, m_Heard);
        m_Heard.Clear();
    }

    private sealed class PlainScreen : ScreenUI;
}
