/*
 * Names the fish fight's music and sound effects as constants.
 */
namespace Tidemarch.Game;

internal static class ArenaSounds
{
    public const string Music = "Music_FishFight";
    public const string Bite = "Audio_Bite";
    public const string Meal = "Audio_Coin";
    public const string LevelUp = "Audio_UpLevel";
}
