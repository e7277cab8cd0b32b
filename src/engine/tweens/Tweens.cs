namespace Tidemarch.Engine.Tweens;

/// <summary>Starts tweens. Those on a transform or a component belong to its object and start from its current value.</summary>
public static class Tweens
{
    /// <summary>A tween of anything: <paramref name="read"/> gives the start value, once.</summary>
    public static Tween Of<T>(SceneObject? owner, Func<T> read, T to, float duration, Func<T, T, float, T> mix, Action<T> write) =>
        new ValueTween<T>(owner, read, to, duration, mix, write);

    public static Tween Number(SceneObject? owner, float from, float to, float duration, Action<float> write) =>
        Of(owner, () => from, to, duration, float.Lerp, write);

    /// <summary>Calls back after a time, unless cancelled or its owner is destroyed first.</summary>
    public static Tween Call(SceneObject? owner, float delay, Action callback) =>
        Of(owner, static () => 0f, 0f, delay, float.Lerp, static _ => { }).OnComplete(callback);

    public static Tween TweenPosition(this Transform target, Vector3 to, float duration) =>
        Of(target.Object, () => target.Position, to, duration, Vector3.Lerp, value => target.Position = value);

    public static Tween TweenLocalPosition(this Transform target, Vector3 to, float duration) =>
        Of(target.Object, () => target.LocalPosition, to, duration, Vector3.Lerp, value => target.LocalPosition = value);

    public static Tween TweenScale(this Transform target, Vector3 to, float duration) =>
        Of(target.Object, () => target.LocalScale, to, duration, Vector3.Lerp, value => target.LocalScale = value);

    public static Tween TweenScale(this Transform target, float to, float duration) => target.TweenScale(new Vector3(to), duration);

    public static Tween TweenColor<T>(this T target, Color to, float duration)
        where T : Component, ITinted =>
        Of(target.Object, () => target.Color, to, duration, Color.Lerp, value => target.Color = value);

    public static Tween TweenAlpha<T>(this T target, float to, float duration)
        where T : Component, ITinted =>
        Of(target.Object, () => target.Color.A, to, duration, float.Lerp, value => target.Color = target.Color.WithAlpha(value));

    /// <summary>A dying oscillation around the local position, with <paramref name="swings"/> half waves in all.</summary>
    public static Tween PunchPosition(this Transform target, Vector3 strength, float duration, int swings) =>
        Of(target.Object, () => target.LocalPosition, strength, duration, Punch(swings), value => target.LocalPosition = value);

    private static Func<Vector3, Vector3, float, Vector3> Punch(int swings) =>
        (rest, strength, t) => rest + strength * (MathF.Sin(t * swings * MathF.PI) * (1 - t));

    private sealed class ValueTween<T>(SceneObject? owner, Func<T> read, T to, float duration, Func<T, T, float, T> mix, Action<T> write)
        : Tween(owner, duration)
    {
        private T m_from = default!;

        private protected override void Begin() => m_from = read();

        private protected override void Write(float progress) => write(mix(m_from, to, progress));
    }
}
