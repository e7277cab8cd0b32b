namespace Tidemarch.Engine.Animation;

/// <summary>A named motion.</summary>
/// <param name="Pose">Arranges the player's object for a moment of the clip, from 0 at its start to 1 at its end.</param>
public sealed record AnimationClip(string Name, float Seconds, Action<SceneObject, float> Pose, bool Loop = false)
{
    /// <summary>
    /// Shows the frames in turn, on the object's sprite renderer unless <paramref name="show"/> says otherwise.
    /// </summary>
    public static AnimationClip FlipBook(
        string name, IReadOnlyList<Sprite> frames, float seconds, bool loop = false, Action<SceneObject, Sprite>? show = null)
    {
        show ??= static (owner, frame) => owner.GetInChildren<SpriteRenderer>()!.Sprite = frame;
        return new(name, seconds, (owner, t) => show(owner, frames[Math.Min((int)(t * frames.Count), frames.Count - 1)]), loop);
    }

    /// <summary>The value at a moment from 0 to 1 of keys that are evenly spaced and joined by straight lines.</summary>
    public static float Sample(float t, params ReadOnlySpan<float> keys)
    {
        float position = Mathx.Clamp01(t) * (keys.Length - 1);
        int index = (int)position;
        return float.Lerp(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], position - index);
    }
}
