/*
 * Names animator parameters as constants, to keep each spelling in one place.
 */
namespace Tidemarch.Game.Framework.Components;

public static class AnimatorParams
{
    public const string velocity_x = "velocity_x";
    public const string velocity_y = "velocity_y";
    public const string grounded = "grounded";
    public const string air_dash = "air_dash";
    public const string sliding = "sliding";
    /// <summary>
    /// The one constant here whose text differs from its identifier.
    /// </summary>
    public const string slideJump = "slide_jump";
    public const string climb_step = "climb_step";
    public const string ride_bird = "ride_bird";
}
