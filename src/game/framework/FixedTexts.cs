namespace Tidemarch.Game.Framework;

/// <summary>
/// The texts that the player may read when the language table cannot give them: those of the loading screen, which is up
/// before the table is, of a table or a save that fails to load, and the stand-in for a text without a row. Every other
/// text on the screen is a row of the table.
/// </summary>
public static class FixedTexts
{
    public const string Logo = "潮督";
    public const string Diving = "正在潜入深海…";
    public const string ChooseBackup = "选择备份";
    public const string TablesUnreadable = "游戏数据表无法读取，请重新安装游戏。";
    public const string SaveRefused = "存档能读取，但游戏无法接受其中的数据";
    public const string SaveUnreadable = "存档无法读取";
    public const string PickBackup = "请选择一个备份继续。";
    public const string NoBackup = "没有可用的备份。";
    public const string SaveMissing = "找不到存档，但之前的备份还在。请选择一个备份继续，或开始新游戏。";
    public const string SaveEmpty = "存档里没有游戏进度，但之前的备份还在。请选择一个备份继续，或开始新游戏。";
    public const string NewGame = "开始新游戏";
    public const string NoSpace = "磁盘空间不足";
    public const string NoWriteRight = "没有写入权限";
    public const string WriteFailed = "写入失败";
    public const string FolderGone = "数据文件夹已被移走或删除";
    public const string BackupUnreadable = "备份已无法读取";
    public const string Undefined = "(未定义)";

    /// <summary>What the loading screen says of a save that failed: why, and what the player can do.</summary>
    public static string SaveKept(string problem, string choice) => $"{problem}，原文件已保留。{choice}";

    public static string ReadingBackup(string label) => $"正在读取 {label} 的备份…";

    /// <summary>What the loading screen says when a backup could not be put in the save's place.</summary>
    public static string RestoreFailed(string cause) => $"无法恢复这个备份（{cause}），原文件已保留。请解决后再选一次。";
}
