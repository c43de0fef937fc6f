/*
 * Builds tweens that move, turn and scale a transform, each listed with Tweens at once and moved
 * on by its per-frame advance. Plain values go through Tweens.To, while turns and jumps give
 * Tweens.Begin a function that captures the start and returns the step to apply. The start is read
 * when the delay ends, so earlier changes to the pose count, except where the caller passes a
 * start.
 */
namespace Dwellmend.Engine;

/// <summary>Tweens of a pose. Their target is the transform, so <see cref="KillTweens"/> stops them all.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        // Passes over tweens that a sequence has taken in; those end with their sequence.
        public void KillTweens(bool complete = false) => Tweens.Kill(transform, complete);

        public Tween TweenPosition(Vector3 end, float duration) =>
            Tweens.To(transform, () => transform.Position, value => transform.Position = value, end, duration);

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tweens.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, duration);

        /// <summary>With <paramref name="snap"/>, the object only ever stands on whole units.</summary>
        public Tween TweenLocalX(float end, float duration, bool snap = false) => Tweens.To(
            transform,
            () => transform.LocalPosition.X,
            x => transform.LocalPosition = transform.LocalPosition with { X = snap ? MathF.Round(x) : x },
            end,
            duration);

        // Each step rewrites only Y and takes the other axes as they then are, so it can run
        // beside TweenLocalX.
        public Tween TweenLocalY(float end, float duration) => Tweens.To(
            transform, () => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, end, duration);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tweens.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, end, duration);

        public Tween TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        /// <summary>Turns to Euler angles in the world, each angle by the shorter way.</summary>
        public Tween TweenAngles(Vector3 end, float duration) =>
            Turn(transform, () => transform.EulerAngles, value => transform.EulerAngles = value, end, duration);

        public Tween TweenLocalAngles(Vector3 end, float duration) =>
            Turn(transform, () => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, end, duration);

        /// <summary>Runs through the angles as given, the long way or several times round if need be.</summary>
        public Tween TweenLocalAngles(Vector3 start, Vector3 end, float duration)
        {
            // Set at once, so the pose jumps to the start even while a delay is still running.
            transform.LocalEulerAngles = start;
            return Tweens.To(transform, () => start, value => transform.LocalEulerAngles = value, end, duration);
        }

        public Tween TweenLocalRotation(Quaternion end, float duration) => Tweens.Begin(transform, duration, () =>
        {
            var start = transform.LocalRotation;
            return t => transform.LocalRotation = Quaternion.Normalize(Quaternion.Slerp(start, end, t));
        });

        /// <summary>Hops to a local position in arcs of the given height.</summary>
        public Tween TweenLocalJump(Vector3 end, float height, int jumps, float duration) => Tweens.Begin(transform, duration, () =>
        {
            var start = transform.LocalPosition;
            return t =>
            {
                // The place within the current hop, from 0 to 1: with 2 jumps, t = 0.25 gives 0.5,
                // the top of the first.
                var arc = Maths.Repeat(t * jumps, 1);
                // The parabola is 0 at both ends of a hop and reaches the full height at 0.5,
                // since 4 * 0.5 * 0.5 = 1.
                transform.LocalPosition = Vector3.Lerp(start, end, t) + Vector3.UnitY * (4 * height * arc * (1 - arc));
            };
        }).WithEase(Ease.Linear);
    }

    static Tween Turn(Transform target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        Tweens.Begin(target, duration, () =>
        {
            var start = read();
            // Signed turns from the start: 350 to 10 gives 20, so the angle runs up to 370 instead
            // of back through 180.
            var turn = new Vector3(Maths.DeltaAngle(start.X, end.X), Maths.DeltaAngle(start.Y, end.Y), Maths.DeltaAngle(start.Z, end.Z));
            return t => write(start + turn * t);
        });
}
