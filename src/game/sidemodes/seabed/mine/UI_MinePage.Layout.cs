/*
 * Lays out the mine page: the miner and the depth sign above, the framed board in the middle and
 * the three tool slots at the bottom. Building it also fills the fields that the rest of the page
 * works with, through As, Part and the out parameters. The board's view is only an empty place
 * here, which LoadAndShowMap connects once the board is loaded. Each slot stacks a tool and its
 * refill button, and CheckAdStatus decides which of the two is seen.
 */
namespace Tidemarch.Game.SideModes.SeaBed.Mine;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_MinePage
{
    private const float CellSide = 160;
    /// <summary>
    /// The size follows the grid, so a change to MineGrid's width or height also resizes the area
    /// and the frame.
    /// </summary>
    private const float BoardWidth = CellSide * MineGrid.mapWidth;
    private const float BoardHeight = CellSide * MineGrid.mapHeight;
    /// <summary>
    /// Also the height of the band in which the bubbles rise, so they end where the board begins.
    /// </summary>
    private const float BoardTop = 450;
    /// <summary>
    /// The frame is wider and higher than the board by twice this, 88 in all, and starts at 450 -
    /// 44 = 406, which leaves the same border on every side.
    /// </summary>
    private const float FrameWidth = 44;
    private const float SlotHeight = 200;
    private const string Miner = "Mate_30003";

    public override Node Layout() => Overlay([
            Group(RisingBubbles(6)).Band(0, BoardTop).Clipped(),
            Group(Picture(Miner, 200).At(Anchor.Center), Picture(MineArt.Helmet).At(Anchor.Top, 0, -22))
                .Size(200).At(Anchor.Top, -250, 222).Bobbing(6),
            Column(Small(TextId.MineDepth).Tint(Palette.Gold), Headline().Named("DepthText").As(out DepthText))
                .On(MineArt.Sign).Pad(30, Roomy, 30, Broad).Gap(0).Centered().Size(280, 190).At(Anchor.Top, 0, 228),
            Solid(Palette.Navy).Named("MineArea").Size(BoardWidth, BoardHeight).At(Anchor.Top, 0, BoardTop).As(out MineArea)
                .Add(new Node("Board").With(out RawImag).Fill()),
            Picture(MineArt.Line).Named("Line").At(Anchor.Center).Hidden().As(out Line),
            Picture(MineArt.Frame, BoardWidth + 2 * FrameWidth, BoardHeight + 2 * FrameWidth)
                .At(Anchor.Top, 0, BoardTop - FrameWidth),
            Balance(ECurrencyNameId.ResearchStone, 220).Part("Icon", out StoneGetTrans).At(Anchor.TopLeft, Margin, 156),
            Balance(ECurrencyNameId.Diamond, 220).Part("Icon", out DiamondTrans).At(Anchor.TopRight, Margin, 156),
            .. PageHeader(TextId.SeaBedMine, CloseSelf, HelpButton(OnClickTips)),
            Row(PickSlot(), DrillSlot(), BombSlot()).Named("Tools").Gap(Margin).Width(BoardWidth + 2 * Margin)
                .At(Anchor.Bottom, 0, 16)])
        .On(MineArt.Backdrop);

    /// <summary>
    /// Unlike the other two, this slot has no dragged icon, and it shows the limit beside the
    /// count. The clock above it starts hidden; UpdateGetPick shows it while pickaxes recover.
    /// </summary>
    private Node PickSlot() => Slot(
        ToolFace(ECurrencyNameId.Pickaxe, TextId.MineTapHint).Named("PickBtn").OnQuietClick(OnSelectPick).As(out PickBtn),
        RefillButton(ECurrencyNameId.Pickaxe, ClickPickAd, out PickAdCount).Named("PickAd").As(out PickAdTrans),
        Counter(ECurrencyNameId.Pickaxe, out PickGetTrans)
            .Add(Caption().Named("PickMaxCout").Tint(Palette.Sky).As(out PickMaxCout)))
        .Add(Row(Picture(Art.Clock, 36), Small().Named("GetPickTimeText").As(out GetPickTimeText))
            .On(Art.CardNavy).Pad(Roomy, 0, Roomy, Snug).Gap(Snug).Height(56).At(Anchor.Top, 0, -42).PassThrough().Hidden()
                .As(out m_pickClock));

    private Node DrillSlot() => Slot(
        DraggedTool(Tool.Drill, ECurrencyNameId.Drill).Named("DrillBtn").OnQuietClick(OnSelectDrill).As(out DrillBtn),
        RefillButton(ECurrencyNameId.Drill, ClickDrillAd, out DrillAdCount).Named("DrillAd").As(out DrillAdTrans),
        Counter(ECurrencyNameId.Drill, out DrillGetTrans));

    private Node BombSlot() => Slot(
        DraggedTool(Tool.Bomb, ECurrencyNameId.Bomb).Named("BombBtn").OnQuietClick(OnSelectBomb).As(out BombBtn),
        RefillButton(ECurrencyNameId.Bomb, ClickBombAd, out BombAdCount).Named("BombAd").As(out BombAdTrans),
        Counter(ECurrencyNameId.Bomb, out BombGetTrans));

    /// <summary>
    /// The refill button fills the same space as the tool and starts hidden, so swapping the two
    /// does not move the counter below.
    /// </summary>
    private static Node Slot(Node tool, Node refill, Node counter) =>
        Column(Group(tool.Fill(), refill.Fill().Hidden()).Height(SlotHeight), counter).Gap(Snug).Flex();

    /// <summary>
    /// DraggedTool finds the picture by the name "Icon", so the name must stay the same in both
    /// places.
    /// </summary>
    private static Node ToolFace(ECurrencyNameId tool, int hint) => Group(
            Note(hint).Sized(TextSize.Tiny).Centered().Width(280).At(Anchor.Bottom, 0, 18),
            Picture(Art.Disc, 130).Tint(Palette.Sand).At(Anchor.Center, 0, -18),
            Picture(Art.Item(tool), 120).Named("Icon").At(Anchor.Center, 0, -18))
        .On(Art.Card);

    /// <summary>
    /// Only the icon follows the pointer; the card with its hint stays in the slot.
    /// </summary>
    private static Node DraggedTool(Tool tool, ECurrencyNameId item) =>
        ToolFace(item, TextId.MineDragHint).Part("Icon", out UiRect icon)
            .With(new MineDragItem { tool = tool, _rectTransform = icon });

    /// <summary>
    /// The amount is left empty here and is written by OnShow from the reward table.
    /// </summary>
    private static Node RefillButton(ECurrencyNameId tool, Action onClick, out Label amount) => Face(ButtonColor.Gold,
            Row(Picture(Art.Item(tool), 96).Pulsing(), Headline("+"), Headline().Named("Amount").As(out amount)).Gap(Hairline)
                .Centered(),
            ButtonText(TextId.MineRefill))
        .OnClick(onClick);

    /// <summary>
    /// The icon serves twice: the CurrencyItem receives it together with the count, and its
    /// rectangle goes out as the target that the page passes to the board for things found.
    /// </summary>
    private static Node Counter(ECurrencyNameId tool, out UiRect target) =>
        Pill(Picture(null, 48).As(out Image icon).As(out target), Space(10), Caption().Named("Count").As(out Label count))
            .Named($"{tool}Count").Gap(0).MinSize(230, 60)
            .With(new CurrencyItem { Icon = icon, Count = count, isAutoUpdate = true, CurrencyNameId = tool });
}
