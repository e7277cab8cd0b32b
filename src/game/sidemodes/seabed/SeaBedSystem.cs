namespace Tidemarch.Game;

// PENDING: the mine and the research tree.
public sealed class SeaBedSystem : BaseSubSystem<SeaBedSystem>, IPropertySystem;
