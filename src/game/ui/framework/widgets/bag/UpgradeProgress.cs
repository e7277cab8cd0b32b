namespace Tidemarch.Game.UI.Framework.Widgets.Bag;

/// <summary>How many copies of an item the player has, against the number that its next level takes.</summary>
public readonly record struct UpgradeProgress(BigInteger Count, int Needed, bool CanLevelUp)
{
    /// <summary>An item that is not owned counts as no copies at level 0.</summary>
    public static UpgradeProgress Of(ItemData? owned)
    {
        var count = owned?.Count ?? 0;
        GameDataModuleUtil.CheckItemNextLvUpConsume(owned?.Level ?? 0, count, out int needed, out bool canLevelUp);
        return new UpgradeProgress(count, needed, canLevelUp);
    }

    public void Show(Label text, Slider bar, Image readyMark)
    {
        text.Text = $"{Count}/{Needed}";
        bar.Value = (float)Count / Needed;
        readyMark.Object.SetActive(CanLevelUp);
    }
}
