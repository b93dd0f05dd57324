namespace Kavro.Platform.Tweens;

/// <summary>The chained settings of a tween. Give them before the tween goes into a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T WithEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T WithEase(Curve curve)
        {
            tween.CustomEase = curve.Evaluate;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <param name="passes">How many times it plays in all, or <see cref="Tween.Forever"/>.</param>
        public T WithLoops(int passes, LoopMode mode = LoopMode.Restart)
        {
            (tween.Loops, tween.LoopMode) = (passes, mode);
            return tween;
        }

        public T WithId(string id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Makes <paramref name="target"/> the object that the tween dies with and is killed by.</summary>
        public T BoundTo(SceneObject target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Runs when the delay is over, before the starting value is read.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
