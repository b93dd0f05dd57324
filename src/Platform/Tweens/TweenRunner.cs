/*
 * Holds each tween from its construction and moves it at each Update, until it is dead or a
 * sequence owns it. Kill only ends tweens; Update alone takes them off the list.
 */
namespace Kavro.Platform.Tweens;

/// <summary>Advances the scene's tweens in the order they were made.</summary>
internal sealed class TweenRunner : SceneSystem
{
    private readonly List<Tween> m_Tweens = [];

    public float TimeScale { get; set; } = 1;

    public int Count => m_Tweens.Count(IsRunning);

    public void Add(Tween tween) => m_Tweens.Add(tween);

    public bool Any(Func<Tween, bool> match) => m_Tweens.Exists(tween => IsRunning(tween) && match(tween));

    public void Kill(Func<Tween, bool> match, bool complete)
    {
        // Completion callbacks may add tweens; with the count taken first, those are not matched.
        for (int i = 0, count = m_Tweens.Count; i < count; i++)
        {
            if (IsRunning(m_Tweens[i]) && match(m_Tweens[i]))
                m_Tweens[i].Kill(complete);
        }
    }

    protected internal override void Update()
    {
        // A tween made by a callback of this pass first moves in the next.
        for (int i = 0, count = m_Tweens.Count; i < count; i++)
        {
            var tween = m_Tweens[i];
            try
            {
                if (IsRunning(tween))
                    tween.Advance((tween.IsRealTime ? Time.RealDelta : Time.Delta) * TimeScale);
            }
            catch (Exception error)
            {
                // A tween that throws is ended, and the rest still move.
                tween.Kill();
                Log.Exception(error);
            }
        }

        // Done after the loop, so that no index shifts during it.
        m_Tweens.RemoveAll(static tween => !IsRunning(tween));
    }

    private static bool IsRunning(Tween tween) => tween.IsAlive && tween.Owner is null;
}
