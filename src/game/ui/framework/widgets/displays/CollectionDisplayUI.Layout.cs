/*
 * Builds the dialog, ties its closing to OnCloseClick and hands out the picture, name and
 * description parts that OnOpen fills.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Displays;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class CollectionDisplayUI
{
    public override Node Layout() => Dialog(TextId.CollectionDisplayTitle, OnCloseClick,
        Plaque(Group(Sunburst(380), Picture(null, 260).At(Anchor.Center).Bobbing().As(out m_collectionIcon)).Height(340)),
        Heading().Centered().As(out m_collectionName),
        Inset(Body().Centered().MinSize(0, 90).As(out m_collectionIntroduce)));
}
