/*
 * Buys a bomb pack for a player whose save has no bomb entry at all, then checks that the mine
 * shows the number bought.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.HeroScreens;

public class FirstBombTests
{
    private const int MinePack = 53004;

    [Fact]
    public void APlayerWhoNeverHeldABombFindsThoseOfAPackInTheMine()
    {
        // The whole entry is removed instead of being set to zero, so the purchase has to create
        // it.
        using var game = GameDriver.StartAt(
            EScene.Mid,
                edit: save => save.currencyData.data.CurrencyPackage.RemoveAll(held => held.Id == (int)ECurrencyNameId.Bomb));
        game.Do(() =>
        {
            var pack = GameData.Tables.TBRefreshMallConfig.GetById(MinePack)!;
            Assert.DoesNotContain(GameData.Player.currencyData.data.CurrencyPackage,
                held => held.Id == (int)ECurrencyNameId.Bomb);
            Tap("ShopTab", "DailyWeeklyTab");
            var card = Scene.FindAll<DailyWeakilyPackage>().Single(offer => offer.PackageID == MinePack).Object;
            // Scrolls by two and a half card heights to bring the pack's button into view before
            // the tap.
            card.GetInParents<ScrollView>()!.Offset = new Vector2(0, 2.5f * card.Rect.Height);
            Session.Step();
            Session.Tap(card.FindChild("BuyBtn")!);

            Session.Wait(0.5);
            Tap("DisplayUI/Dim", "SeaBedTab", "MineBtn");
            // GiftsType and GiftsCount run in parallel: the index of the bomb in one finds its
            // amount in the other.
            Assert.Equal($"{pack.GiftsCount[pack.GiftsType.IndexOf((int)ECurrencyNameId.Bomb)]}", Controls.Text("BombCount"));
        });
    }
}
