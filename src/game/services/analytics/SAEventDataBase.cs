namespace Tidemarch.Game.Services.Analytics;

/// <summary>
/// An analytics event: a snapshot of the player's state, then the event's own properties. The public fields are the keys of
/// its JSON, so their spelling and order are fixed.
/// </summary>
/// <remarks>
/// The parts of a record (a slot, an owned item) are classes, not structs: the serializer's code over a struct of ours is
/// compiled as the game runs, 5 to 15 ms for each kind of report, and most kinds are first written as a page opens.
/// </remarks>
public abstract class SAEventDataBase
{
    private const int PairBase = 1000;

    public string? eventName;

    // Each big number is a pair: about num × 1000^pw.
    public float total_power_num;
    public int total_power_pw;
    public float diamond_num;
    public int diamond_pw;
    public float glod_num;
    public int glod_pw;
    public float shell_num;
    public int shell_pw;
    public float pearl_num;
    public int pearl_pw;

    public int atk_lv;
    public int hp_lv;
    public int hprecovery_lv;
    public int crt_lv;
    public int crtdamage_lv;
    public int aspd_lv;
    public int combo_two_lv;
    public int combo_three_lv;
    public int levelmax_id;
    public int main_task_id;
    public bool open_diamond_dungeon;
    public bool open_glod_dungeon;
    public bool open_shell_dungeon;
    public bool open_pearl_dungeon;
    public bool open_copy;
    public bool open_seafloor;
    public bool open_shop;
    public int copy_diamond_max;
    public int copy_glod_max;
    public int copy_shell_max;
    public int copy_pearl_max;
    public bool battlepass_unlock;
    public bool is_disable_ad;
    public bool is_tidemarch_guide_first;
    public bool is_tidemarch_guide_second;
    public string? user_openid;

    public abstract EEX_SAEventType SaEventType { get; }

    protected static PlayerBattleData Player => GameData.Player;

    /// <summary>The power of 1000 that leaves fewer than seven digits.</summary>
    public static int GetPower(BigInteger value)
    {
        int power = 0;
        for (; value >= PairBase * PairBase; value /= PairBase)
            power++;
        return power;
    }

    /// <summary>The number and power of a big integer. The number is whole, with halves rounded to even.</summary>
    public static (float Num, int Power) ToPair(BigInteger value)
    {
        int power = GetPower(value);
        if (float.IsFinite((float)value))
            return (MathF.Round((float)value / MathF.Pow(PairBase, power)), power);
        if (value.Sign < 0)
            return (float.MinValue, power);

        BigInteger unit = BigInteger.Pow(PairBase, power);
        (BigInteger whole, BigInteger rest) = BigInteger.DivRem(value, unit);
        bool roundsUp = rest * 2 > unit || (rest * 2 == unit && !whole.IsEven);
        return ((float)whole + (roundsUp ? 1 : 0), power);
    }

    /// <summary>Takes the snapshot. Until the player's data has been loaded, only the open id is filled.</summary>
    public virtual void SetData()
    {
        GameDataModule? module = GameDataModule.Instance;
        if (!string.IsNullOrEmpty(module?.user_OpenId))
            user_openid = module.user_OpenId;
        if (module?.PlayerData is not { IsValid: true })
            return;

        SetAmounts();
        SetProgress();
        SetFeatures();
        eventName = SaEventType.ToString();
        if (SaEventType == EEX_SAEventType.None)
            Log.Error("注意：神策时间未命名！！！");
        SetOwnData();
    }

    /// <summary>Clears all but the event's name and the open id.</summary>
    public virtual void Reset()
    {
        total_power_num = diamond_num = glod_num = shell_num = pearl_num = 0;
        total_power_pw = diamond_pw = glod_pw = shell_pw = pearl_pw = 0;
        atk_lv = hp_lv = hprecovery_lv = crt_lv = crtdamage_lv = aspd_lv = combo_two_lv = combo_three_lv = 0;
        levelmax_id = main_task_id = copy_diamond_max = copy_glod_max = copy_shell_max = copy_pearl_max = 0;
        open_diamond_dungeon = open_glod_dungeon = open_shell_dungeon = open_pearl_dungeon = false;
        open_copy = open_seafloor = open_shop = battlepass_unlock = false;
        is_disable_ad = is_tidemarch_guide_first = is_tidemarch_guide_second = false;
    }

    /// <summary>Fills those of the event's own properties that come from the player's data, after the snapshot.</summary>
    protected virtual void SetOwnData() { }

    private void SetAmounts()
    {
        (total_power_num, total_power_pw) = ToPair(GameSystemModule.Instance.GetFightForce() / GrowthProperty.One);
        (diamond_num, diamond_pw) = Owned(ECurrencyNameId.Diamond);
        (glod_num, glod_pw) = Owned(ECurrencyNameId.Gold);
        (shell_num, shell_pw) = Owned(ECurrencyNameId.Shell);
        (pearl_num, pearl_pw) = Owned(ECurrencyNameId.Pearl);

        static (float, int) Owned(ECurrencyNameId currency) => ToPair(CurrencyUtil.GetCurrencyNumber(currency));
    }

    private void SetProgress()
    {
        int[] levels = Player.growthData.data.GrownthLevels;
        atk_lv = levels[(int)EPlayerPropertyType.ATK];
        hp_lv = levels[(int)EPlayerPropertyType.HP];
        hprecovery_lv = levels[(int)EPlayerPropertyType.HPRecovery];
        crt_lv = levels[(int)EPlayerPropertyType.CritRatio];
        crtdamage_lv = levels[(int)EPlayerPropertyType.CritAdditive];
        aspd_lv = levels[(int)EPlayerPropertyType.AttackSpeed];
        combo_two_lv = levels[(int)EPlayerPropertyType.DoubleHitRatio];
        combo_three_lv = levels[(int)EPlayerPropertyType.TripleHitRatio];
        levelmax_id = Player.levelData.data.BestLevelId;
        main_task_id = Player.mainTaskData.data.LastFinishedTaslId;
        copy_diamond_max = GameDataModuleUtil.GetLevelProgressId((int)EDungeonType.Diamond);
        copy_glod_max = GameDataModuleUtil.GetLevelProgressId((int)EDungeonType.Gold);
        copy_shell_max = GameDataModuleUtil.GetLevelProgressId((int)EDungeonType.Shell);
        copy_pearl_max = GameDataModuleUtil.GetLevelProgressId((int)EDungeonType.Pearl);
    }

    private void SetFeatures()
    {
        open_diamond_dungeon = IsOpen(LockId.DiamondDungeon);
        open_glod_dungeon = IsOpen(LockId.GoldDungeon);
        open_shell_dungeon = IsOpen(LockId.ShellDungeon);
        open_pearl_dungeon = IsOpen(LockId.PearlDungeon);
        open_copy = IsOpen(LockId.DungeonTab);
        open_seafloor = IsOpen(LockId.SeaBed);
        open_shop = IsOpen(LockId.Shop);
        battlepass_unlock = IsOpen(LockId.Pass);
        is_disable_ad = Player.mainData.data.DisableWXAdd;
        is_tidemarch_guide_first = SpecialOfferSystem.Instance.GetHighGuideBuyStatus(0);
        is_tidemarch_guide_second = SpecialOfferSystem.Instance.GetHighGuideBuyStatus(1);

        static bool IsOpen(int lockId) => LockSystem.Instance.GetLockInfo(lockId) is { isLocked: false };
    }
}
