/*
 * Gives callers fixed strings to hand to SoundModule, which uses such a string both as the address
 * to load and as the key of its clip dictionary. The loaded clip's Name must equal the string
 * exactly, or its entry is not found and the clip is released on arrival. Constant and string can
 * differ in wording: LevelUp is "Audio_UpLevel".
 */
namespace Tidemarch.Game.Framework.Modules;

/// <summary>The addresses of the sounds. One that nothing has loaded beforehand is silent the first time.</summary>
public static class SoundId
{
    public const string MainMusic = "Music_Main";
    public const string ArenaMusic = "Music_FishFight";

    public const string Button = "Audio_Button";
    public const string Coin = "Audio_Coin";
    public const string Reward = "Audio_Reward";
    public const string LevelUp = "Audio_UpLevel";
    public const string Mine = "Audio_Mine";

    public const string Swing = "Audio_Swing";
    public const string Boss = "Audio_Boss";
    public const string Bite = "Audio_Bite";
    public const string Slash = "Audio_Skill_Slash";
    public const string Buff = "Audio_Skill_Buff";
    public const string Bubble = "Audio_Skill_Bubble";
    public const string Blast = "Audio_Skill_Blast";
    public const string Zap = "Audio_Skill_Zap";
    public const string Freeze = "Audio_Skill_Freeze";
    public const string Dash = "Audio_Skill_Dash";
    public const string Whirl = "Audio_Skill_Whirl";
    public const string Summon = "Audio_Skill_Summon";
    public const string Heavy = "Audio_Skill_Heavy";
    public const string Wave = "Audio_Skill_Wave";
}
