using Kavro.LevelFlow.Effects;

namespace Kavro.Bench.Live;

/// <summary>
/// Prints the time, in milliseconds since 1970, when the first frame that shows the home screen has been presented: the
/// loading screen is gone, and Play takes clicks.
/// </summary>
internal sealed class Launch : Scenario
{
    private bool IsHomeShown => !Pool.Get<GroupLoading>().Object.IsActiveInScene && CanClick(Home.btnLevel);

    protected override IEnumerable<Wait> Play()
    {
        // Looked at once everything has moved, just before the frame is drawn.
        do
            yield return Wait.EndOfFrame;
        while (!(Scene.NeedsDraw && IsHomeShown));

        // The frame is presented before the next one begins; with no frame rate to keep, the next one begins at once.
        Machine.TargetFrameRate = int.MaxValue;
        Scene.System<NextFrame>().Then = () => Console.WriteLine(DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
        yield return Wait.NextFrame;
    }

    private sealed class NextFrame : SceneSystem
    {
        public Action? Then { get; set; }

        protected override void BeginFrame()
        {
            Then?.Invoke();
            Then = null;
        }
    }
}
