namespace Tolvane.Playtest;

/// <summary>
/// A company at the ceiling of coins: every offer of coins and every reward in coins, where the wallet can take no more,
/// and the level-ups that no play can pay for.
/// </summary>
public sealed class CeilingShots : IShotSet
{
    // Long enough for a notice to go.
    private const double NoticeSeconds = 3;

    private const double SmokeSeconds = 2.5;

    public void Take(Studio studio)
    {
        using var game = studio.Start(Profiles.AtTheCeiling);
        game.Wait(1);
        studio.Shoot(game, "ceiling-home");
        game.Tap(game.Banner.CoinPlus);
        game.Wait(0.5);
        studio.Shoot(game, "ceiling-wallet-plus");
        game.Wait(NoticeSeconds);

        // Where the wallet takes coins, the plus opens the store.
        if (game.Popup is not null)
        {
            game.ClosePopup();
        }

        var store = game.GoToStore();
        game.ScrollTo(store.CoinCards[0]);
        game.Wait(0.3);
        studio.Shoot(game, "ceiling-store-coins");
        game.GoToPage(HomePage.Tower);

        var icons = game.The<QZ_ExtraIcon>();
        foreach (var (icon, name) in (ReadOnlySpan<(Button, string)>)[(icons.WheelIcon, "wheel"), (icons.ProfitIcon, "profit-boost"),
                     (icons.SpeedIcon, "speed-boost")])
        {
            game.Open<GemOfferPopup>(icon);
            studio.Shoot(game, $"ceiling-{name}");
            game.ClosePopup();
        }

        QZ_CashDelivery.Instance.Show();
        game.AwaitPopup<QZ_CashDelivery>();

        // Until the smoke of its arrival has cleared.
        game.Wait(SmokeSeconds);
        studio.Shoot(game, "ceiling-cash-delivery");
        game.ClosePopup();

        game.OpenMainQuest();
        studio.Shoot(game, "ceiling-main-quest");
        game.ClosePopup();

        game.GoToStocks();
        studio.Shoot(game, "ceiling-stocks");
        game.GoToPage(HomePage.Tower);

        game.OpenLevelUp(game.Tower.listOfPanel[0].floorId);
        studio.Shoot(game, "ceiling-level-up");
        game.ClosePopup();
        game.OpenWarehouse();
        studio.Shoot(game, "ceiling-warehouse");
        game.ClosePopup();

        game.Sleep(TimeSpan.FromHours(3));
        var offline = game.AwaitPopup<QZ_OfflineBonus>();
        studio.Shoot(game, "ceiling-offline-bonus");
        game.Tap(offline.CollectButton);
        game.Wait(0.5);
        studio.Shoot(game, "ceiling-offline-collected");
    }
}
