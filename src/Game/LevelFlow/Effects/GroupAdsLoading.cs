/*
 * Puts up a looping warning, waits in a routine, runs the caller's callback and then hides both
 * pictures. The callback comes 1.5 seconds after Show, or 4.5 in the editor, where the pretend
 * advertisement fills the extra three. A pause of the game hides both pictures as well.
 */
namespace Kavro.LevelFlow.Effects;

/// <summary>Gives a moment's warning of an interstitial. It is found through the <see cref="Pool"/>.</summary>
public sealed partial class GroupAdsLoading : Component
{
    public required BoneAnimator loadingAnimation;
    public required SceneObject mainPanel;

    /// <summary>Stands in for the advertisement in the editor.</summary>
    public required SceneObject fakeShowFullAds;

    public void Show(Action? callback)
    {
        mainPanel.SetActive(true);
        loadingAnimation.Play(LoadingAnimation.Clip, loop: true);
        fakeShowFullAds.SetActive(false);
        StartRoutine(WaitThenCall(callback));
    }

    public void Hide()
    {
        mainPanel.SetActive(false);
        fakeShowFullAds.SetActive(false);
    }

    protected override void OnCreate()
    {
        Pool.Set(this);
        // Hide switches off the two child objects and leaves the component's own alone, so Show
        // has only to switch the panel back on.
        Hide();
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            Hide();
    }

    private IEnumerable<Wait> WaitThenCall(Action? callback)
    {
        yield return Wait.Seconds(1.5f);
        if (Machine.IsEditor)
        {
            fakeShowFullAds.SetActive(true);
            yield return Wait.Seconds(3);
            fakeShowFullAds.SetActive(false);
        }

        // Runs before Hide, so the panel still covers the game while the callback starts.
        Log.Guard(callback);
        Hide();
    }
}
