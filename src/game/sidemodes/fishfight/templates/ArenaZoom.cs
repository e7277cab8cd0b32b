namespace Tidemarch.Game.SideModes.FishFight.Templates;

/// <summary>Brings the camera closer while the arena exists: its view is the whole screen, and would reach past the water.</summary>
internal sealed class ArenaZoom : Component
{
    private const float ViewSize = 10;

    /// <summary>Half a fish, in world units, with a little room.</summary>
    private const float FishClearance = 1.1f;

    /// <summary>
    /// How far a fish against a side stays from the view's edge, in world units: room to see it and what comes at it. The
    /// sea goes on beyond the sides.
    /// </summary>
    private const float SideClearance = 2.8f;

    /// <summary>The same at the surface, where the stage's plaque and the pause button hang over the water as well.</summary>
    private const float SurfaceClearance = 3.6f;

    /// <summary>How far above the floor the camera stops, so that a fish on the floor is drawn above the joystick's reach.</summary>
    public static float FloorMargin => ViewSize - (JoystickBand.JoystickReach / Screen.Height * 2 * ViewSize) - FishClearance;

    /// <summary>How far inside the sides and the surface the camera stops.</summary>
    public static Vector2 EdgeMargin => new(ViewSize * Screen.Width / Screen.Height - SideClearance, ViewSize - SurfaceClearance);

    protected override void OnEnable() => CameraHandler.Instance.SetRestingSizeScale(ViewSize / CameraHandler.CameraSize);

    protected override void OnDisable() => CameraHandler.Instance.SetRestingSizeScale(1);
}
