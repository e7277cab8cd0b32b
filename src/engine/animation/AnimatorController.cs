namespace Tidemarch.Engine.Animation;

/// <summary>
/// The states of an <see cref="Animator"/>. It can be shared, so its clips find what they move through the object they are
/// given.
/// </summary>
public sealed class AnimatorController(AnimationClip idle, params AnimationClip[] others) : Asset
{
    public AnimationClip Idle => idle;

    public AnimationClip? Find(string name)
    {
        foreach (var state in others)
        {
            if (state.Name == name)
                return state;
        }
        return idle.Name == name ? idle : null;
    }
}
