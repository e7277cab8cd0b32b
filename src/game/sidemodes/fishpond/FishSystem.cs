namespace Tidemarch.Game;

// PENDING: the fishpond.
public sealed class FishSystem : BaseSubSystem<FishSystem>, IPropertySystem;
