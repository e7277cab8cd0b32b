/*
 * Tells two moments of a widget apart, being enabled and being clicked.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Buttons;

public enum EUISoundEffectEvent
{
    OnEnable = 0,
    OnClick = 1,
}
