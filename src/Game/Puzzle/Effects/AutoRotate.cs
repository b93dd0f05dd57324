namespace Kavro.Puzzle.Effects;

/// <summary>Spins its object clockwise, in real time, so that it keeps turning while the game is paused.</summary>
public sealed class AutoRotate : Component
{
    private const float StepSeconds = 0.02f;

    private static readonly Wait s_Step = Wait.RealSeconds(StepSeconds);

    public Vector3 Direction = Vector3.UnitZ;
    public float Speed = 100;

    [Transient] private Routine? m_RotateCorou;

    protected override void OnEnable()
    {
        m_RotateCorou?.Stop();
        m_RotateCorou = StartRoutine(Spin());
    }

    protected override void OnDisable() => m_RotateCorou?.Stop();

    private IEnumerable<Wait> Spin()
    {
        Direction = -Vector3.UnitZ;
        while (true)
        {
            Transform.LocalRotation = (Transform.LocalRotation + Direction.Z * Speed * StepSeconds) % 360;
            yield return s_Step;
        }
    }
}
