namespace Tidemarch.Game.UI.Framework.Screen;

using Tidemarch.Engine.Core;

/// <summary>Covers the screen and switches off all that is only for the eye and ear, while the game goes on.</summary>
public sealed partial class UI_SleepModePage : UIPageBase
{
    public override EUIPageType PageType => EUIPageType.UI_SleepMode;

    public void ClosePage() => CloseSelf();

    protected override void OnOpen() => SetSleeping(true);

    protected override void OnClose() => SetSleeping(false);

    private static void SetSleeping(bool sleeping)
    {
        SleepModeSystem.isSleepModeOn = sleeping;
        SoundModule.Instance.BGM(sleeping);
        CameraHandler.Instance.Camera.Enabled = !sleeping;
        UIModule.Instance.SetUIRootNodeActive(!sleeping);
        Screen.DrawOnlyChanges = sleeping;
    }
}
