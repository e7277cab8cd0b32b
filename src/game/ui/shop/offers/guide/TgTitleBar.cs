/*
 * Draws one chapter's tab in the guide's title strip. SetContent compares its index with the
 * shared CurTgTitleIndex to show it selected or dimmed, so the titles must be filled again when
 * that index changes. A click only broadcasts the index and leaves the switch to the listener.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Guide;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The title of one chapter of the guide.</summary>
public sealed class TgTitleBar : Component, IView
{
    private Label Title_Txt = null!;
    private SceneObject Selected_Img = null!;
    private SceneObject Mask_Img = null!;
    private RedPointTree redPointTree = null!;
    private int m_curIndex;

    public Node Layout() => TabButton(default, OnTitleBtnClick).Width(403)
        .Part("Text", out Title_Txt).Part(TabGroup.SelectionName, out Selected_Img)
        .Add(Shade().Faded(0.3f).As(out Mask_Img), Group().Fill(8).Badged(out redPointTree));

    public void SetContent(int idx)
    {
        m_curIndex = idx;
        bool isShown = idx == SpecialOfferSystem.Instance.CurTgTitleIndex;
        // Chapter names use consecutive text ids: index 2 reads FirstGuideChapter + 2.
        Title_Txt.Text = GameDataModuleUtil.TranslateText(TextId.FirstGuideChapter + idx);
        Selected_Img.SetActive(isShown);
        Mask_Img.SetActive(!isShown);
        redPointTree.Rebind(EnumRedPointKey.SpecialOffer_Enter, EnumRedPointKey.TidemarchGuide_Title, idx);
    }

    private void OnTitleBtnClick() => GameEvents.OnTgTitleButtonClick.BroadCast(m_curIndex, true);
}
