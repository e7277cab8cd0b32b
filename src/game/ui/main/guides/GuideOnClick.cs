namespace Tidemarch.Game.UI.Main.Guides;

/// <summary>A guide's ear on a control: it hears one click and is gone.</summary>
public sealed class GuideOnClick : Component, IPointerClickHandler
{
    public Action? clickAction;

    /// <summary>Hooks an object, unless it still has a hook from before.</summary>
    public static GuideOnClick Attach(SceneObject target, Action action) =>
        target.Get<GuideOnClick>() ?? target.Add(new GuideOnClick { clickAction = action });

    public void OnPointerClick(PointerEvent pointer) => OnClick();

    public void OnClick()
    {
        clickAction?.Invoke();
        Death();
    }

    /// <summary>At once, so that a step that follows in this frame cannot take a dying hook for a live one.</summary>
    public void Death()
    {
        if (!IsDestroyed)
            DestroyNow();
    }
}
