/*
 * Holds the tag texts as constants, so that a misspelt name fails to compile instead of matching
 * nothing.
 */
namespace Tidemarch.Game.Framework.Components;

public static class TagDef
{
    public const string Player = "Player";
    /// <summary>
    /// The text differs from the identifier here, unlike the other tags.
    /// </summary>
    public const string GameMode = "GameController";
    public const string LevelController = "LevelController";
    public const string Ground = "Ground";
    public const string OneWayGround = "OneWayGround";
    public const string Enemy = "Enemy";
    public const string MainCamera = "MainCamera";
    public const string StartPoint = "StartPoint";
    public const string LevelArea = "LevelArea";
}
