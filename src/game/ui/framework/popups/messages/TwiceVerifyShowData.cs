namespace Tidemarch.Game.UI.Framework.Popups.Messages;

/// <summary>
/// A question for <see cref="UI_TwiceVerify"/>. The keys are text ids; each callback is told whether to ask again next time.
/// </summary>
public sealed record TwiceVerifyShowData(
    int titleKey, int infoKey, int noButtonKey, int yesButtonKey, bool isShowToggle, Action<bool>? noClickCallback,
    Action<bool>? yesClickCallback);
