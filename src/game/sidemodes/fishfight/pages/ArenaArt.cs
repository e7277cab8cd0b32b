/*
 * Holds plain constants that the layouts pass to their pictures and buttons, so a value here must
 * match the picture's address.
 */
namespace Tidemarch.Game.SideModes.FishFight.Pages;

/// <summary>The addresses of the pictures on the fish fight's pages and HP bars.</summary>
internal static class ArenaArt
{
    public const string Pause = "Arena_Pause";
    public const string JoystickRing = "Arena_JoystickRing";
    public const string JoystickKnob = "Arena_JoystickKnob";
    public const string SteerBand = "Arena_SteerBand";

    /// <summary>
    /// On the pause page Prey goes with WeakerBadge, Equal with EqualBadge and Hunter with
    /// StrongerBadge.
    /// </summary>
    public const string Prey = "ArenaFish_1";
    public const string Equal = "ArenaFish_3";
    public const string Hunter = "ArenaFish_5";

    public const string PlayerBadge = "Arena_Level_White";
    public const string WeakerBadge = "Arena_Level_Green";
    public const string EqualBadge = "Arena_Level_Yellow";
    public const string StrongerBadge = "Arena_Level_Red";
}
