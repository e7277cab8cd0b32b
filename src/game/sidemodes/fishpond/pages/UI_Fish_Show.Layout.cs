using static Tidemarch.Game.Theme;

namespace Tidemarch.Game;

public sealed partial class UI_Fish_Show
{
    public override Node Layout() => Dialog(TextId.PondFishTitle, OnCloseClick, View(out m_card));
}
