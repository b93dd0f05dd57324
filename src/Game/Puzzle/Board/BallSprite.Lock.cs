namespace Kavro.Puzzle.Board;

public sealed partial class BallSprite
{
    /// <summary>From the start of a key's flight: the moment it reaches the lock, and the wait until the ball is free.</summary>
    private const float KeyFlightTime = 1, UnlockTime = 0.5f;

    /// <summary>The moves of the lock set-up's solution that first take this ball and that complete its tube.</summary>
    public int moveStart, moveClear;

    /// <summary>The padlock. Its first child is the chain.</summary>
    public SpriteRenderer? objLock;

    public Sprite? spriteLockLock;
    public Sprite? spriteLockOpen;
    public SpriteRenderer? objKey;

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

        // The lock is looked up on every step, since the board may be laid out again under the flying key.
        var key = objKey!.Transform;
        var start = Vector2.Zero;
        Tween.Value(0, 1, KeyFlightTime, share => key.LocalPosition = Vector2.Lerp(start, target.Transform.LocalPosition, share))
            .WithDelay(0.5f).WithId(TWEEN_REMOVE_KEY_1).BoundTo(Object)
            .OnStart(() =>
            {
                start = Transform.LocalPosition;
                key.Object.SetParent(Object.Parent);
                m_newEffect = CloneHelper.Clone(Resources.progressGiftEffect, key.Object);
            })
            .OnComplete(() =>
            {
                objKey.Enabled = false;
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
        objLock.FadeTo(0, 1);
        objLock.Sprite = spriteLockOpen;
        objLock.Object.Children[0].SetActive(false);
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
        mark.Transform.LocalPosition = Vector2.Zero;
        mark.Enabled = true;
    }

    private void RemoveTrail()
    {
        if (m_newEffect is not null)
            CloneHelper.Destroy(m_newEffect);
        m_newEffect = null;
    }
}
