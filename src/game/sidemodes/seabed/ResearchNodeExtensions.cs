namespace Tidemarch.Game.SideModes.SeaBed;

/// <summary>What the tables say of a saved research node.</summary>
public static class ResearchNodeExtensions
{
    /// <summary>The grey icons of locked nodes are numbered after the coloured ones.</summary>
    private const int LockedIconOffset = 24;

    extension(ResearchNode node)
    {
        public SearchConsumeConfig Row => GameData.Tables.TBSearchConsumeConfig[node.Id];

        public bool IsComplete => node.ReserchCount >= node.ReserchNeedCount;

        /// <summary>The research stones for the next level, of a node that has one.</summary>
        public int NextCost => node.Row.ConsumeValue[node.ReserchCount];

        public string Title => GameDataModuleUtil.TranslateText(node.Row.SearchNameId);

        public string IconName => $"ResearchIcon_{(node.isUnlock ? node.Id : node.Id + LockedIconOffset)}";

        /// <summary>The node's whole bonus at a level. The table's last value serves all higher levels.</summary>
        public float BonusAt(int level) => level < 1 ? 0 : node.Row.ValueAdd[Math.Min(node.Row.ValueAdd.Length, level) - 1];
    }
}
