namespace Tidemarch.Game;

/// <summary>Brings the camera closer while the arena exists: its view is the whole screen, and would reach past the water.</summary>
internal sealed class ArenaZoom : Component
{
    private const float ViewSize = 10;

    protected override void OnEnable() => CameraHandler.Instance.SetCameraSizeScale(ViewSize / GameBoot.CameraSize);

    protected override void OnDisable() => CameraHandler.Instance.ResetCameraSize();
}
