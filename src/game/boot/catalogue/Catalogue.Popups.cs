/*
 * Registers what can appear over other pages: the loading and sleep pages, tips, confirmations and
 * reward displays, by type. The item flow is the exception, with an address and a builder of its
 * own.
 */
namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    private static void RegisterPopups()
    {
        // Not a page: the builder hands over just the picture's scene object, made with no picture
        // named yet.
        Assets.RegisterTemplate(UIModule.ItemFlowAddress, static () => Theme.Picture(null, 84).Object);
        PageTemplates.Register<UIPageLaunchLoading>();
        PageTemplates.Register<UI_SleepModePage>();
        PageTemplates.Register<UI_AnimationFlow>();
        PageTemplates.Register<CommonBubbleTips>();
        PageTemplates.Register<UI_HelpTip>();
        PageTemplates.Register<UI_Info>();
        PageTemplates.Register<CollectionDisplayUI>();
        PageTemplates.Register<UI_TwiceVerify>();
        PageTemplates.Register<CommonItemTips>();
        PageTemplates.Register<CommonSkillTips>();
        PageTemplates.Register<CommonMateTips>();
        PageTemplates.Register<WeaponUpgradeUI>();
        PageTemplates.Register<CommonItemUpUI>();
        PageTemplates.Register<RewardDisplayUI>();
        PageTemplates.Register<LotteryResultUI>();
    }
}
