namespace Tidemarch.Playtest.Bot;

// The picture book, whose upgrades are free, and the collection, which takes shells: both show a red dot when there is
// something to do, and the player follows it.
internal sealed partial class SensiblePlayer
{
    private const int MostTapsOnAPage = 60;
    private const string Book = "PictureBookUI";
    private const string Details = "UI_CollectionDetails";
    private const int FirstCollectionLevel = 1;

    // The picture book's column button while the column can be raised.
    private const int ColumnRaisable = 0;

    private static readonly string[] s_bookTabs = ["EquipButton", "SkillButton", "PartnerButton"];

    private static bool DotShows(EnumRedPointKey root, EnumRedPointKey node = EnumRedPointKey.None) =>
        RedPointMgrSystem.Instance.GetRoot(root) is { } tree
        && (node == EnumRedPointKey.None ? tree : tree.GetChild(node, RedPoint.NoChildKey)) is { state: ERedPointState.Show };

    /// <summary>Raises every column of the picture book that its items allow, tab by tab.</summary>
    internal void LeafThroughPictureBook()
    {
        if (LockSystem.IsLocked(LockId.PictureBook) || !DotShows(EnumRedPointKey.PictureBook) || !TryTap("PictureBookBtn"))
            return;
        foreach (string tab in s_bookTabs)
        {
            TryTap($"{Book}/{tab}");
            for (int i = 0; i < MostTapsOnAPage && RaisableColumn() is { } button && Reveal(button); i++)
            {
                diary.Note($"{Played:0} s: raise a column of the picture book");
                Session.Tap(button);
                Session.Wait(0.5);
            }
        }
        WayHome.Go();
    }

    private static SceneObject? RaisableColumn() =>
        Controls.Find($"{Book}/UpgradeBtn").FirstOrDefault(button => button.Get<KestroButton>() is { StateId: ColumnRaisable });

    /// <summary>
    /// Spends shells where they add the most bonus for each shell, a new discovery or a level of one already found, and
    /// wears a find in every slot that is empty; what it cannot yet pay for, it saves for.
    /// </summary>
    internal void Collect()
    {
        if (LockSystem.IsLocked(LockId.Collection) || (!DotShows(EnumRedPointKey.Role_Root, EnumRedPointKey.Role_Collection)
            && BestCollectionBuy() is not { Affordable: true }))
        {
            return;
        }
        TapAndSettle("HeroTab");
        if (!TryTap("CollectionTab"))
        {
            WayHome.Go();
            return;
        }
        for (int i = 0; i < MostTapsOnAPage && BestCollectionBuy() is { Affordable: true } buy; i++)
        {
            if (buy.Id is not { } id)
            {
                // An offer that opens by itself may have closed the page on its way out.
                if (!TryTap("DrawBtn"))
                    break;
                WayOutOf("CollectionDisplayUI");
            }
            else if (!Intensify(id))
            {
                break;
            }
        }
        WearCollections();
        WayHome.Go();
    }

    /// <summary>The draw (no id) or the level that adds the most bonus for its shells, and whether it can be paid now.</summary>
    private static (int? Id, bool Affordable)? BestCollectionBuy()
    {
        var collection = CollectionSystem.Instance;
        var shells = CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Shell);
        var choices = new List<(int? Id, BigInteger Cost, double Gain)>();
        if (collection.GetDrawCost() is { } drawCost
            && GameData.Tables.TBCollectionDiscoveryConfig.GetOrDefault(Save.collectionData.data.curDrawCount + 1) is { } draw
            && GameData.Tables.TBCollectionTypeConfig.Get(draw.DrawConsumeType).CollectionGroup.FirstOrDefault() is var first
            && first != 0)
        {
            choices.Add((null, drawCost, collection.GetEffect(first, FirstCollectionLevel)));
        }
        foreach (var item in collection.GetCollectionDataGroupDic().Values.Where(item => item.IsHave))
        {
            if (collection.GetIntensifyCost(item.Id) is { } cost)
                choices.Add((item.Id, cost, collection.GetEffect(item.Id, item.Lv + 1) - collection.GetEffect(item.Id, item.Lv)));
        }
        if (choices.Count == 0)
            return null;
        var best = choices.MaxBy(choice => choice.Gain / Math.Exp(BigInteger.Log(BigInteger.Max(choice.Cost, BigInteger.One))));
        return (best.Id, best.Cost <= shells);
    }

    /// <summary>Raises one found piece by a level on its type's page.</summary>
    private bool Intensify(int id)
    {
        if (!OpenCollectionType(id, out int member))
            return false;
        TryTap($"{Details}/Member{member}");
        bool raised = TryTap($"{Details}/IntensifyBtn");
        WayOutOf(Details);
        return raised;
    }

    /// <summary>Wears, in each empty slot whose type has a find, the find of the highest level.</summary>
    private void WearCollections()
    {
        var collection = CollectionSystem.Instance;
        foreach (var slot in collection.GetCollectionEquipDataGroupDic().Values.Where(slot => slot.CollectionId < 0).ToList())
        {
            var type = GameData.Tables.TBCollectionTypeConfig.Get(slot.TypeId);
            if (type.CollectionGroup.Select(id => collection.GetCollectionDataGroupDic()[id]).Where(item => item.IsHave)
                    .MaxBy(item => item.Lv) is not { } best || !OpenCollectionType(best.Id, out int member))
            {
                continue;
            }
            TryTap($"{Details}/Member{member}");
            TryTap($"{Details}/EquipBtn");
            WayOutOf(Details);
        }
    }

    /// <summary>Opens the page of a piece's type from its slot, and gives the piece's place on it.</summary>
    private bool OpenCollectionType(int id, out int member)
    {
        int typeId = GameData.Tables.TBCollectionConfig.Get(id).Type;
        member = GameData.Tables.TBCollectionTypeConfig.Get(typeId).CollectionGroup.IndexOf(id);
        return TryTap($"UI_CollectionItem{typeId}") && Controls.IsShown(Details);
    }
}
