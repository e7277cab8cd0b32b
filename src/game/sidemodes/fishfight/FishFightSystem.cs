namespace Tidemarch.Game;

// PENDING: the fish fight.
public sealed class FishFightSystem : BaseSubSystem<FishFightSystem>
{
    public int CurrentId { get; set; } = 1;
}
