/*
 * Loads the partner template, then matches the partners on the field to the player's equipped mate
 * ids, once at the start and again on each Mate_Changed event. OnPartnerChange first drops
 * partners that are gone or no longer equipped, then finds or creates one for each filled slot.
 * The class also picks random targets from the level's monsters.
 */
namespace Tidemarch.Game.Battle.Modes.Parts;

/// <summary>Keeps one partner on the field for every equipped mate.</summary>
public sealed class GameModePartner : ActorComponent<GameModeMain>
{
    public const string PartnerAddress = "PartnerActor";
    private const float ArrivalRange = 4;

    private readonly Listeners m_listeners = new();
    private readonly List<Partner> m_partnerList = [];
    private readonly List<Monster> m_monsterSearchBuffer = [];
    private Template? m_partnerPrefab;

    public IReadOnlyList<Partner> Partners => m_partnerList;

    public void OnPartnerChange()
    {
        // Until the template has loaded nothing can be created; LoadPartners calls this method
        // itself once it has.
        if (m_partnerPrefab == null)
            return;

        var equipped = GameData.Player.mateData.data.MateEquiped;
        // Runs backwards, since RemoveAt shifts the later entries down.
        for (var i = m_partnerList.Count - 1; i >= 0; i--)
        {
            var partner = m_partnerList[i];
            if (partner.Exists() && equipped.Contains(partner.PartnerId))
                continue;

            if (partner.Exists())
                CurrentWorld.DestoryActor(partner);
            m_partnerList.RemoveAt(i);
        }

        for (var slot = 0; slot < equipped.Length; slot++)
        {
            var id = equipped[slot];
            // An empty slot is skipped but still counted: ids 0 and 12 give partner 12 the order
            // 1.
            if (id <= 0)
                continue;

            var partner = m_partnerList.Find(each => each.PartnerId == id) ?? CreatePartner(m_partnerPrefab, id);
            // A mate without an owned item record counts as level 1.
            partner.Level = GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(id)?.Level ?? 1;
            partner.SetOrder(slot);
            CurrentWorld.AddActor(partner);
        }
    }

    /// <summary>A random ready monster nearer than <paramref name="size"/>, or none.</summary>
    public Monster? GetRandomMonsterFromRange(Vector3 origin, float size)
    {
        foreach (var monster in Owner.LevelCtrl.Monsters)
        {
            // Both sides are squared to spare a root: for size 3 the squared distance must be
            // below 9, so a monster at exactly 3 is out.
            if (monster.IsReady && Vector3.DistanceSquared(monster.Trans.Position, origin) < size * size)
                m_monsterSearchBuffer.Add(monster);
        }

        if (m_monsterSearchBuffer.Count == 0)
            return null;

        var pick = m_monsterSearchBuffer[Rng.Range(0, m_monsterSearchBuffer.Count)];
        // The buffer is shared between calls; a leftover entry could be picked next time, whatever
        // its distance.
        m_monsterSearchBuffer.Clear();
        return pick;
    }

    protected override void OnInit() => LoadPartners().Forget();

    protected override void OnRelease()
    {
        foreach (var partner in m_partnerList)
            CurrentWorld.DestoryActor(partner);
        m_partnerList.Clear();
        m_listeners.RemoveAll();
    }

    private async Task LoadPartners()
    {
        var template = await Assets.LoadAsync<Template>(PartnerAddress);
        if (!m_inited)
            return;
        if (template == null)
        {
            Log.Error($"Cannot load {PartnerAddress}");
            return;
        }

        m_partnerPrefab = template;
        OnPartnerChange();
        GameEvents.Mate_Changed.Listen(m_listeners, OnPartnerChange);
    }

    private Partner CreatePartner(Template template, int id)
    {
        var partner = template.Instantiate<Partner>();
        partner.Trans.Position = GamePlayUtil.GetPointAround(Owner.Player.Trans.Position, ArrivalRange, ArrivalRange);
        partner.Master = Owner.Player;
        partner.PartnerId = id;
        m_partnerList.Add(partner);
        return partner;
    }
}
