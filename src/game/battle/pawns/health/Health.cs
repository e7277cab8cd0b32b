namespace Tidemarch.Game.Battle.Pawns.Health;

/// <summary>The health of every pawn but the hero and the pearl boss.</summary>
public sealed class Health : BaseHealth
{
    public override void TakeDamage(BigInteger damage, Pawn damageFrom, bool isCrit, int skillId)
    {
        GameEvents.PawnGetHurt.BroadCast(damage, damageFrom, isCrit, this, skillId);
        base.TakeDamage(damage, damageFrom, isCrit, skillId);
    }
}
