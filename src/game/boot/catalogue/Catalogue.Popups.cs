namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    private static void RegisterPopups()
    {
        Assets.RegisterTemplate(UIModule.ItemFlowAddress, static () => Theme.Picture(null, 84).Object);
        Views.RegisterPage<UIPageLaunchLoading>();
        Views.RegisterPage<UI_SleepModePage>();
        Views.RegisterPage<UI_AnimationFlow>();
        Views.RegisterPage<CommonBubbleTips>();
        Views.RegisterPage<UI_HelpTip>();
        Views.RegisterPage<UI_Info>();
        Views.RegisterPage<CollectionDisplayUI>();
        Views.RegisterPage<UI_TwiceVerify>();
        Views.RegisterPage<CommonItemTips>();
        Views.RegisterPage<CommonSkillTips>();
        Views.RegisterPage<CommonMateTips>();
        Views.RegisterPage<WeaponUpgradeUI>();
        Views.RegisterPage<CommonItemUpUI>();
        Views.RegisterPage<RewardDisplayUI>();
        Views.RegisterPage<LotteryResultUI>();
    }
}
