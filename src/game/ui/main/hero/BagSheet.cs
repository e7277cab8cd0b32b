/*
 * One area of the sheet has two faces, the grid of owned items and a prompt to choose a slot.
 * ShowBag and AskForSlot switch between them, and each hides one face as it shows the other, so
 * they can be called in any order. The grid and the two buttons are public for the owner to fill
 * and hook up; nothing here listens to them.
 */
namespace Tidemarch.Game.UI.Main.Hero;

using Tidemarch.Game.UI.Theme;
using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The lower half of the skill and partner tabs: the bonus for owning, the bag, and its two buttons.</summary>
public sealed class BagSheet : Component, IView
{
    public const float CellSide = 164;

    public GridView Grid = null!;
    public Button SummonBtn = null!;
    public Button ImproveBtn = null!;

    private Label m_haveAtkAttributeText = null!;
    private Image m_improveFace = null!;
    private SceneObject m_prompt = null!;
    private BaseIconItem m_waitingItem = null!;
    private Label m_waitingName = null!;

    /// <summary>
    /// Grid and prompt share one stack, and the prompt starts hidden, so the bag is what shows
    /// before either method is called. The improve button is taken twice, as the Button to press
    /// and as the Image whose face ShowBag changes.
    /// </summary>
    public Node Layout() => Sheet(
        BonusStrip(TextId.OwnedEffect, out m_haveAtkAttributeText).Named("OwnedBonus"),
        Stack(
                ScrollList(out Grid, Theme.Grid(5).Gap(Margin, 40).Pad(Margin, 30)),
                Column(
                        Picture(Art.Up, 72).Pulsing(0.12f, 0.8f),
                        Heading(TextId.ChooseSlot).Centered(),
                        Space(10),
                        Cell(out m_waitingItem, 210),
                        Figure().Centered().As(out m_waitingName))
                    .Named("QuickChangePrompt").Centered().Hidden().As(out m_prompt))
            .Named("Bag").On(Art.Inset).Height(640),
        ButtonRow(
            BlueButton(TextId.GoSummon).Named("SummonBtn").As(out SummonBtn),
            GreenButton(TextId.UpgradeAll).Named("ImproveBtn").As(out ImproveBtn).As(out m_improveFace)));

    /// <summary>Shows the bag, ready to be filled.</summary>
    public void ShowBag(BigInteger ownedAttack, bool canUpgrade)
    {
        m_prompt.SetActive(false);
        Grid.Object.SetActive(true);
        // Only the picture turns grey. Whether the button takes presses is not changed here, so a
        // listener has to check for itself that there is something to upgrade.
        m_improveFace.Sprite = Assets.Load<Sprite>(Art.Button(canUpgrade ? ButtonColor.Green : ButtonColor.Grey));
        m_haveAtkAttributeText.Text = GameDataModuleUtil.FormatText(
            TextId.OwnedAttackBonus, NumUtil.GrowthPropertyToStringPercent(ownedAttack));
    }

    /// <summary>Hides the bag, and shows in its place the item that waits for a slot.</summary>
    public void AskForSlot(int itemId)
    {
        // Icon, quality and name all come from the item's config row, so the id must be one the
        // table knows.
        var item = GameData.Tables.TBItemConfig.Get(itemId);
        Grid.Object.SetActive(false);
        m_prompt.SetActive(true);
        m_waitingItem.SetIcon(item.Icon, item.Quality);
        m_waitingName.Text = GameDataModuleUtil.TranslateText(item.NameId);
    }
}
