namespace Orvane.Engine.Tweening;

/// <summary>Tweens of where an object stands. The object owns them.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Change TweenPosition(Vector3 to, float duration) =>
            transform.Tween(() => transform.Position, value => transform.Position = value, to, duration);

        public Change TweenLocalPosition(Vector3 to, float duration) =>
            transform.Tween(() => transform.LocalPosition, value => transform.LocalPosition = value, to, duration);

        public Change TweenScale(Vector3 to, float duration) =>
            transform.Tween(() => transform.LocalScale, value => transform.LocalScale = value, to, duration);

        public Change TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        /// <summary>Turns the object to a rotation in the world by the shortest way.</summary>
        public Change TweenRotation(Quaternion to, float duration) => Change.Of(
            transform.SceneObject,
            () => transform.Rotation,
            value => transform.Rotation = value,
            to,
            duration,
            Quaternion.Slerp);

        /// <summary>Turns the object by Euler angles about its own axes, full turns included.</summary>
        public Change TweenTurn(Vector3 angles, float duration) => new(transform.SceneObject, duration, () =>
        {
            var from = transform.LocalRotation;
            return progress => transform.LocalRotation = from * Rotations.Euler(angles * progress);
        });

        /// <summary>Makes the scale tremble, less and less, and end where it began.</summary>
        /// <param name="strength">The size of the first jolt.</param>
        /// <param name="vibrato">Jolts a second.</param>
        /// <param name="randomness">How many degrees a jolt may stray from straight back against the last.</param>
        public Change ShakeScale(float duration, float strength, int vibrato, float randomness) =>
            new(transform.SceneObject, duration, () =>
            {
                var rest = transform.LocalScale;
                int jolts = Math.Max(2, (int)(vibrato * duration));
                var offsets = Jolts(transform.SceneObject.World.Random, jolts, strength, randomness);
                return progress =>
                {
                    int jolt = Math.Min((int)(progress * jolts), jolts - 1);
                    var offset = Vector3.Lerp(offsets[jolt], offsets[jolt + 1], progress * jolts - jolt);
                    transform.LocalScale = rest + offset;
                };
            });

        public void KillTweens() => transform.SceneObject.World.Tweens.Kill(transform.SceneObject);

        private Change Tween(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
            Change.Of(transform.SceneObject, get, set, to, duration, Vector3.Lerp);
    }

    /// <summary>The offsets that a shake passes through; the first and the last are zero.</summary>
    private static Vector3[] Jolts(RandomSource random, int count, float strength, float randomness)
    {
        var offsets = new Vector3[count + 1];
        float angle = random.Range(0f, 360f);
        for (int i = 1; i < count; i++)
        {
            var (sin, cos) = float.SinCosPi(angle / 180);
            offsets[i] = new Vector3(cos, sin, 0) * (strength * (count - i + 1) / count);
            angle += 180 + random.Range(-randomness, randomness);
        }

        return offsets;
    }
}
