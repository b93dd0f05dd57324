using static Kavro.Puzzle.Effects.Particles;

namespace Kavro.Puzzle.Effects;

/// <summary>The fireworks of a win: bursts of confetti here and there, until they are told to stop.</summary>
public sealed partial class Confetti : Component
{
    private const float BurstSeconds = 3;

    /// <summary>Half the size of the area in which bursts appear.</summary>
    public Vector2 maxPosition;

    /// <summary>The bursts that are free to be used.</summary>
    public List<ParticleEmitter> confettiList = [];

    public List<ParticleEmitter> confettiListRunning = [];
    public float delayEachConfetti = 0.2f;
    public bool isShowingConfetti;

    public void StartEffect()
    {
        // The routines of an earlier show would hand back bursts that are free already.
        StopEffectImmediately();
        isShowingConfetti = true;
        StartRoutine(Spawn());
    }

    public void StartEffectTest() => StartEffect();

    public void StopEffect(bool stopImmediately)
    {
        isShowingConfetti = false;
        if (!stopImmediately)
            return;

        StopAllRoutines();
        ResetAll();
    }

    public void StopEffectImmediately() => StopEffect(true);

    /// <summary>Starts no more bursts, and lets those in the air finish.</summary>
    public void StopEffectNormally() => StopEffect(false);

    public void ResetAll()
    {
        confettiList.AddRange(confettiListRunning);
        confettiListRunning.Clear();
        foreach (var burst in confettiList)
            burst.Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        confettiList.AddRange(ChildrenOf(Object));
        ResetAll();
    }

    private IEnumerable<Wait> Spawn()
    {
        yield return Wait.Seconds(0);
        while (isShowingConfetti)
        {
            if (confettiList.Count > 0)
                StartRoutine(Show(confettiList[0]));
            yield return Wait.Seconds(delayEachConfetti);
        }
    }

    private IEnumerable<Wait> Show(ParticleEmitter burst)
    {
        confettiList.Remove(burst);
        confettiListRunning.Add(burst);
        burst.Transform.LocalScale = new Vector2(Dice.Range(0.5f, 1.5f));
        burst.Transform.LocalPosition = maxPosition * new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
        burst.Object.SetActive(true);

        yield return Wait.Seconds(BurstSeconds);

        burst.Object.SetActive(false);
        if (confettiListRunning.Remove(burst))
            confettiList.Add(burst);
    }
}
