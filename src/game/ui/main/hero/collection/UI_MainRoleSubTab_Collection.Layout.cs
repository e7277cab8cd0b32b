/*
 * Builds the treasure room: seven places on three ledges, the counters above them, and a sheet
 * with the total bonus and the buttons. Ledges deals the types out in table order and Niche makes
 * the slot for each. Niche also files the slot in m_collectionItemDic under its type id, which is
 * how Refresh later finds what to fill.
 */
namespace Tidemarch.Game.UI.Main.Hero.Collection;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_MainRoleSubTab_Collection
{
    private const float NichePitch = 300;
    private const float LedgePitch = 322;

    /// <summary>How many niches stand on each ledge, from the top.</summary>
    private static readonly int[] s_ledges = [2, 3, 2];

    public override Node Layout() => SubTab(
            Diorama(ESea.Vault).Named("CollectionNode").Add(Ledges())
                .Add(
                    Pill(Caption().Named("Found").Sized(TextSize.Small).As(out m_curCollection)).At(Anchor.TopLeft, 30, 30),
                    Pill(Picture(Art.Item(ECurrencyNameId.Shell), 52), Caption().Named("Shells").Sized(TextSize.Small)
                        .As(out m_currency))
                        .At(Anchor.TopRight, 30, 30))
                .Flex(),
            Sheet(
                Plaque(Row(BonusLines.Attack(out m_atkEffect).Flex(), BonusLines.Health(out m_hpEffect).Flex())),
                ButtonRow(
                    Face(ButtonColor.Blue, Row(Picture(Art.Book, 64), ButtonText(TextId.CollectionBook)).Centered())
                        .Named("BookBtn").OnClick(OnBookClick),
                    CostButton(TextId.Discover, Art.Item(ECurrencyNameId.Shell), OnDarwClick).Named("DrawBtn").As(out m_drawBtn)
                        .As(out m_drawPrice).Add(RedDot().As(out m_red)))))
        .Part("Content", content => content.Named("Bg"));

    private IEnumerable<Node> Ledges()
    {
        var types = new Queue<CollectionTypeConfig>(GameData.Tables.TBCollectionTypeConfig.DataList);
        foreach (var (ledge, count) in s_ledges.Index())
        {
            // The middle ledge sits at 0, the others at -322 and 322.
            float y = (ledge - 1) * LedgePitch;
            // The ledge is a little wider than its niches: 620 for 2 of them, 920 for 3.
            yield return Picture(HeroArt.Ledge).Size(count * NichePitch + 20, 84).At(Anchor.Center, 0, y + 140);
            // Places are centred about 0, at -150 and 150 for 2 niches and at -300, 0 and 300 for
            // 3. When the types run out, the places left stay empty; types past the seventh get no
            // niche.
            for (int place = 0; place < count && types.TryDequeue(out var type); place++)
                yield return Niche(type).At(Anchor.Center, (place - (count - 1) / 2f) * NichePitch, y);
        }
    }

    private Node Niche(CollectionTypeConfig type)
    {
        var niche = View(out UI_CollectionItem slot).Named($"UI_CollectionItem{type.Id}")
            .Add(Row(Picture(type.Icon, 48), Small(type.Name).Sized(TextSize.Small)).Gap(Snug).At(Anchor.Bottom, 0, -58));
        m_collectionItemDic[type.Id] = slot;
        return niche;
    }
}
