/*
 * Grants 200 diamonds and keeps the tab's tick, button and cell in step with the taken flag. A
 * derived tab maps IsTakenToday to its own field in the save, fills the cell with ShowFreeDiamonds
 * and then calls RefreshFreeDiamond. Its click handler goes to TakeFreeDiamonds, which does
 * nothing while the flag is set.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Daily;

/// <summary>An offer tab that gives some diamonds once a day.</summary>
public abstract partial class FreeDiamondTab : UIPageBase
{
    private const int FreeDiamonds = 200;

    private CanClickIconItem Item = null!;
    private SceneObject FreeRewardGetImg = null!;
    private SceneObject m_claimButton = null!;

    protected static SpecialOfferData Data => GameData.Player.specialOfferData.data;

    /// <summary>This tab's flag in the save.</summary>
    protected abstract bool IsTakenToday { get; set; }

    protected void ShowFreeDiamonds(Action onClick)
    {
        Item.SetDownText($"{FreeDiamonds}");
        Item.SetIcon(Art.Diamond, (int)EQuality.A);
        Item.SetClickAction(onClick);
    }

    protected void TakeFreeDiamonds()
    {
        if (IsTakenToday)
            return;
        EventRewards.GrantCurrency((int)ECurrencyNameId.Diamond, FreeDiamonds);
        IsTakenToday = true;
        GameData.Player.specialOfferData.SetDirty();
        // Must follow the change of the flag, because the refresh reads it to show the tick and
        // hide the button.
        RefreshFreeDiamond();
    }

    protected void RefreshFreeDiamond()
    {
        FreeRewardGetImg.SetActive(IsTakenToday);
        m_claimButton.SetActive(!IsTakenToday);
        Item.IconBgClick.Interactable = !IsTakenToday;
        SpecialOfferSystem.Instance.SetFreeRewardRedPointState();
    }
}
