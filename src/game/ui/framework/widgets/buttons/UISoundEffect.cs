/*
 * Feeds the object's enabling and its clicks into one check, which plays ClipName through
 * SoundModule only when PlayEvent is the event that has just happened.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Buttons;

/// <summary>Plays a sound when its object is shown or clicked.</summary>
public sealed class UISoundEffect : Component, IPointerClickHandler
{
    public EUISoundEffectEvent PlayEvent { get; set; }

    public string ClipName { get; set; } = "";

    public void OnPointerClick(PointerEvent pointer) => PlayOn(EUISoundEffectEvent.OnClick);

    protected override void OnEnable() => PlayOn(EUISoundEffectEvent.OnEnable);

    private void PlayOn(EUISoundEffectEvent happened)
    {
        if (PlayEvent == happened)
            SoundModule.Instance.PlayOneShot(ClipName);
    }
}
