/*
 * Builds the partner tab: one MateSlot for each id in MateUnlockIds, standing in a zigzag above
 * the bag. Repeat collects them in m_slots, whose order the page uses to match slots with equipped
 * partners.
 */
namespace Tidemarch.Game.UI.Main.Hero.Mates;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_MainRoleSubTab_Mate
{
    /// <summary>
    /// Slots spread evenly around the centre: five of them get the x offsets -388, -194, 0, 194 and
    /// 388.
    /// </summary>
    private const float SlotPitch = 194;
    /// <summary>
    /// Added for odd slots, which get 40 + 130 = 170 where even ones get 40.
    /// </summary>
    private const float BackRowRise = 130;

    public override Node Layout()
    {
        int[] locks = GameData.Tables.TBGlobalConfig.MateUnlockIds;
        return SubTab(
            Diorama(ESea.Kelp, Picture(Art.Glow, 900).At(Anchor.Center).Faded(0.5f))
                .Add(Repeat(locks.Length, m_slots, slot => MateSlot.View(locks[slot]).Named($"MateSlot{slot}")
                    .At(Anchor.Bottom, (slot - (locks.Length - 1) / 2f) * SlotPitch, 40 + slot % 2 * BackRowRise)
                    .Badged(EnumRedPointKey.Role_Root, EnumRedPointKey.Role_Mate_Empty_Slot, slot)
                    .Part("RedPoint", dot => dot.At(Anchor.TopRight, 16, 24))))
                .Named("Slots").Flex(),
            View(out m_bag).Part("ImproveBtn",
                button => button.Badged(EnumRedPointKey.Role_Root, EnumRedPointKey.Role_Mate_UpgradeAll)));
    }
}
