namespace Kavro.Platform.Tweens;

/// <summary>Tweens that move, scale and turn an object.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween MoveTo(Vector2 position, float duration) =>
            Tween.To(transform.Object, () => transform.Position, value => transform.Position = value, position, duration);

        public Tween LocalMoveTo(Vector2 position, float duration) =>
            Tween.To(transform.Object, () => transform.LocalPosition, value => transform.LocalPosition = value, position, duration);

        public Tween LocalMoveXTo(float x, float duration) => Tween.To(
            transform.Object,
            () => transform.LocalPosition.X,
            value => transform.LocalPosition = transform.LocalPosition with { X = value },
            x, duration);

        public Tween LocalMoveYTo(float y, float duration) => Tween.To(
            transform.Object,
            () => transform.LocalPosition.Y,
            value => transform.LocalPosition = transform.LocalPosition with { Y = value },
            y, duration);

        public Tween AnchoredMoveTo(Vector2 position, float duration) => Tween.To(
            transform.Object, () => transform.AnchoredPosition, value => transform.AnchoredPosition = value, position, duration);

        public Tween ScaleTo(float scale, float duration) => transform.ScaleTo(new Vector2(scale), duration);

        public Tween ScaleTo(Vector2 scale, float duration) =>
            Tween.To(transform.Object, () => transform.LocalScale, value => transform.LocalScale = value, scale, duration);

        public Tween ScaleXTo(float x, float duration) => Tween.To(
            transform.Object,
            () => transform.LocalScale.X,
            value => transform.LocalScale = transform.LocalScale with { X = value },
            x, duration);

        public Tween ScaleYTo(float y, float duration) => Tween.To(
            transform.Object,
            () => transform.LocalScale.Y,
            value => transform.LocalScale = transform.LocalScale with { Y = value },
            y, duration);

        /// <summary>Turns to a local angle through every degree in between, so 720 from 0 is two whole turns.</summary>
        public Tween RotateTo(float degrees, float duration) =>
            Tween.To(transform.Object, () => transform.LocalRotation, value => transform.LocalRotation = value, degrees, duration);

        /// <summary>Moves through the world along a cubic Bézier curve, at an even pace.</summary>
        /// <param name="controls">Gives the two control points for the position that the move starts from.</param>
        public Tween MoveAlongCurve(Vector2 end, Func<Vector2, (Vector2, Vector2)> controls, float duration) =>
            new ValueTween<Polyline>(
                transform.Object,
                () => Polyline.Bezier(transform.Position, controls(transform.Position), end),
                (path, t) => transform.Position = path.PointAt(t),
                duration);

        /// <summary>As <see cref="MoveAlongCurve"/>, in the parent's space.</summary>
        public Tween LocalMoveAlongCurve(Vector2 end, Func<Vector2, (Vector2, Vector2)> controls, float duration) =>
            new ValueTween<Polyline>(
                transform.Object,
                () => Polyline.Bezier(transform.LocalPosition, controls(transform.LocalPosition), end),
                (path, t) => transform.LocalPosition = path.PointAt(t),
                duration);

        /// <summary>Jolts the object about its local position, ever more weakly, and leaves it where it was.</summary>
        /// <param name="vibrato">Jolts a second.</param>
        /// <param name="randomness">How many degrees a jolt may stray from the opposite of the last.</param>
        public Tween Shake(float duration, float strength, int vibrato = 10, float randomness = 90)
        {
            var jolts = Math.Max(2, (int)(duration * vibrato));
            var offsets = new Vector2[jolts + 1];
            var angle = Dice.Range(0f, 360f);
            for (var i = 1; i < jolts; i++)
            {
                angle += 180 + Dice.Range(-randomness, randomness);
                offsets[i] = new Vector2(float.CosPi(angle / 180), float.SinPi(angle / 180)) * strength * (jolts + 1 - i) / jolts;
            }

            var path = new Polyline(offsets);
            return new ValueTween<Vector2>(
                transform.Object,
                () => transform.LocalPosition,
                (start, t) => transform.LocalPosition = start + path.PointAt(t),
                duration).WithEase(Ease.Linear);
        }
    }
}
