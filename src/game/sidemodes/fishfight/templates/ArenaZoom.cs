namespace Tidemarch.Game;

/// <summary>Brings the camera closer while the arena exists: its view is the whole screen, and would reach past the water.</summary>
internal sealed class ArenaZoom : Component
{
    private const float ViewSize = 10;

    /// <summary>How far above the floor the camera stops, so that a fish on the floor is drawn above the joystick's reach.</summary>
    public static float FloorMargin => ViewSize - (UIFishFightBattleMainPage.JoystickReach / Screen.Height * 2 * ViewSize) - FishClearance;

    /// <summary>Half a fish, in world units, with a little room.</summary>
    private const float FishClearance = 1.1f;

    protected override void OnEnable() => CameraHandler.Instance.SetCameraSizeScale(ViewSize / GameBoot.CameraSize);

    protected override void OnDisable() => CameraHandler.Instance.ResetCameraSize();
}
