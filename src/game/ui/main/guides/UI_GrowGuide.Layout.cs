/*
 * Builds the dialog from a picture with advice and two rows made by Way. Its out parameters fill
 * the fields that OnOpen hooks up, so it has to run first.
 */
namespace Tidemarch.Game.UI.Main.Guides;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_GrowGuide
{
    /// <summary>
    /// ShopObj is the whole second row and BtnShop only its button, so switching ShopObj off takes
    /// picture, texts and button away together.
    /// </summary>
    public override Node Layout() => Dialog(TextId.GrowTitle, null,
            Picture(Art.ReefScene).Size(856, 340).Add(
                Picture("Hero", 260, 310).At(Anchor.Left, 30).Bobbing(6),
                Card(Body(TextId.GrowAdvice).Sized(TextSize.Medium)).Pad(32, Margin, 28, Spacious).Width(510).At(Anchor.Right, 40, -20)),
            Way("PackBg_Magma", Art.Sword, TextId.GrowTrain, TextId.GrowTrainNote, "BtnStrenth", out BtnStrenth),
            Way("PackBg_Abyss", "UI_SummonClam", TextId.GrowSummon, TextId.GrowSummonNote, "BtnShop", out BtnShop).As(out ShopObj))
        .Part("CloseBtn", out BtnClose);

    private static Node Way(string background, string picture, int titleId, int noteId, string buttonName, out Button button) => Row(
            Picture(picture, 150),
            Column(Headline(titleId).Sized(TextSize.Large).Left(), Caption(noteId).Sized(TextSize.Small).Left()).Gap(Snug).Flex(),
            GoldButton(TextId.GrowGo).Named(buttonName).Size(210, 108).As(out button))
        .Named("Way").On(background).Pad(28, Roomy, 28, Margin).Gap(Roomy).Height(220);
}
