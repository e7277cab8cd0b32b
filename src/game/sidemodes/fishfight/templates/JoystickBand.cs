namespace Tidemarch.Game.SideModes.FishFight.Templates;

/// <summary>Where the fish fight's joystick lies on the screen: its page draws it there, and the arena's camera keeps the fish above it.</summary>
public static class JoystickBand
{
    /// <summary>The band along the bottom in which the thumb steers.</summary>
    public const float TouchAreaHeight = 460;

    public const float RingSize = 280;

    /// <summary>Pixels from the bottom of the screen that the joystick may cover: its touch area, and a ring's half above it.</summary>
    public const float JoystickReach = TouchAreaHeight + RingSize / 2;
}
