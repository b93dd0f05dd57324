namespace Kavro.Puzzle.Board;

public sealed partial class BallSprite
{
    /// <summary>The stages of an unlocking: the key waits, it flies, and the opened lock still holds for a moment.</summary>
    private const float KeyWaitTime = 0.5f, KeyFlightTime = 1, UnlockTime = 0.5f;

    /// <summary>The padlock. Its first child is the chain.</summary>
    public SpriteRenderer? objLock;

    public Sprite? spriteLockLock;
    public Sprite? spriteLockOpen;
    public SpriteRenderer? objKey;
    public ParticleEmitter? unlockFX;

    /// <summary>The ball that this one's key opens.</summary>
    public BallSprite? ballLock;

    private SceneObject? m_newEffect;

    public string TWEEN_REMOVE_KEY_1 => $"remove_key_1_{Object.Id}";

    public string TWEEN_REMOVE_KEY_2 => $"remove_key_2_{Object.Id}";

    public bool IsLock
    {
        get => objLock is { Object.IsActive: true };
        set
        {
            if (objLock is null)
                return;

            objLock.Object.SetActive(value);
            if (!value)
                return;

            ForceStopRemoveLock();
            PutOnBall(objLock);
            objLock.Object.Children[0].SetActive(true);
            (objLock.Sprite, objLock.Color) = (spriteLockLock, Color.White);
        }
    }

    /// <summary>Giving or taking the key also shuts or opens its lock.</summary>
    public bool IsKey
    {
        get => objKey is { Object.IsActive: true };
        set
        {
            if (value && objKey is not null)
                PutOnBall(objKey);
            ballLock?.IsLock = value;
            objKey?.Object.SetActive(value);
        }
    }

    /// <summary>Sends the key to its lock and opens it.</summary>
    public void RemoveKey()
    {
        if (!IsKey || Tween.IsRunning(TWEEN_REMOVE_KEY_1) || Tween.IsRunning(TWEEN_REMOVE_KEY_2))
            return;
        if (ballLock is not { } target)
        {
            IsKey = false;
            return;
        }

        var slot = currentTube.ballPosition8[currentTube.listBall.Count - 1 - currentTube.listBall.IndexOf(this)];
        Tween.Value(0, 1, KeyFlightTime, share => PlaceFlyingKey(slot, target, share))
            .WithEase(Ease.InOutSine).WithDelay(KeyWaitTime).WithId(TWEEN_REMOVE_KEY_1).BoundTo(Object)
            .OnStart(LaunchKey)
            .OnComplete(() =>
            {
                objKey!.Enabled = false;
                target.RemoveLock();
                RemoveTrail();
                Tween.After(UnlockTime, () => IsKey = false).WithId(TWEEN_REMOVE_KEY_2).BoundTo(Object);
            });
    }

    /// <summary>Shows the padlock springing open and falling away.</summary>
    public void RemoveLock()
    {
        if (objLock is null)
            return;

        objLock.Transform.LocalMoveTo(new Vector2(-1, -1), 1);

        // The padlock is switched off half-way through its fall, and must have all but faded by then.
        objLock.FadeTo(0, 1).WithEase(Ease.OutCubic);
        objLock.Sprite = spriteLockOpen;
        objLock.Object.Children[0].SetActive(false);
        unlockFX?.Play();
    }

    public void ForceStopRemoveKey()
    {
        if (ballLock is null)
            return;

        Tween.Kill(TWEEN_REMOVE_KEY_1);
        Tween.Kill(TWEEN_REMOVE_KEY_2);
        RemoveTrail();
        ballLock.ForceStopRemoveLock();
    }

    public void ForceStopRemoveLock()
    {
        if (objLock is not null)
            Tween.KillAllOf(objLock);
    }

    /// <summary>Makes this ball the key of another.</summary>
    internal void BecomeKeyOf(BallSprite locked)
    {
        ballLock = locked;
        IsKey = true;
    }

    /// <summary>Parts a key from its lock because one of the two balls leaves the board. The lock opens for good.</summary>
    internal void GiveUpKey()
    {
        if (ballLock is not { } locked)
            return;

        var wasLocked = IsKey;
        ForceStopRemoveKey();
        ballLock = null;
        IsKey = false;
        if (!wasLocked)
            return;

        locked.RemoveLock();
        Tween.After(UnlockTime, () => locked.IsLock = false).BoundTo(locked);
    }

    // A key that has flown is no longer below its ball.
    protected override void OnDestroy() => objKey?.Object.Destroy();

    private void PutOnBall(SpriteRenderer mark)
    {
        mark.Object.SetParent(Object);
        (mark.Transform.LocalPosition, mark.Transform.LocalScale) = (Vector2.Zero, Vector2.One);
        mark.Enabled = true;
    }

    private void LaunchKey()
    {
        objKey!.Object.SetParent(Object.Parent, keepWorldPlacement: true);
        m_newEffect = CloneHelper.Clone(Resources.progressGiftEffect, objKey.Object);
        m_newEffect.FindAll<ParticleEmitter>().ForEach(trail => trail.SortingOrder = SortingOrders.KeyTrail);
    }

    // Both slots are looked up on every step, since the board may be laid out again under the flying key.
    private void PlaceFlyingKey(Transform start, BallSprite locked, float share)
    {
        var rise = float.SinPi(share);
        var way = ToGroup(Vector2.Lerp(start.Position, locked.currentPosition, share));
        objKey!.Transform.LocalPosition = way + Vector2.UnitY * rise;
        objKey.Transform.LocalScale = new Vector2(1 + 0.45f * rise);
    }

    private void RemoveTrail()
    {
        if (m_newEffect is not null)
            CloneHelper.Destroy(m_newEffect);
        m_newEffect = null;
    }
}
