/*
 * Photographs the shop popup from an early profile, then the boosts and the store page from a late
 * one. The late game is shared: Boosts runs first and leaves its purchases and longer timers in
 * place, and only then does GoToStore open the page that Store works on. Popups are closed before
 * the next step opens another.
 */
namespace Tolvane.Playtest;

/// <summary>The store, the ads pass, the wheel and the boosts.</summary>
public sealed class StoreShots : IShotSet
{
    public void Take(Studio studio)
    {
        using (var beginner = studio.Start(Profiles.PastTutorial))
        {
            beginner.Open<QZ_SpeedUp>(beginner.The<QZ_ExtraIcon>().SpeedIcon);
            studio.Shoot(beginner, "boost-too-few-gems");
            beginner.ClosePopup();
            beginner.Open<QZ_Shop>(beginner.Banner.GemPlus);
            studio.Shoot(beginner, "store-popup-packs");
            // The shop is already open here; awaiting it again is how the code gets hold of the
            // popup, and through it the store to scroll.
            beginner.ScrollTo(beginner.AwaitPopup<QZ_Shop>().Store.FastPass_Rect);
            beginner.Wait(0.2);
            studio.Shoot(beginner, "store-popup");
        }

        using var game = studio.Start(Profiles.LateGame);
        Boosts(studio, game);
        Store(studio, game, game.GoToStore());
    }

    private static void Boosts(Studio studio, GameDriver game)
    {
        var icons = game.The<QZ_ExtraIcon>();
        var wheel = game.Open<QZ_LuckyWheel>(icons.WheelIcon);
        studio.Shoot(game, "wheel");
        game.Click(wheel.payButton);
        game.Wait(2);
        studio.Shoot(game, "wheel-spinning");
        // The spin's length is not assumed: the wait lasts until the wheel reports that it has
        // stopped, and a short pause follows before the result is shot.
        game.WaitUntil(() => !wheel.isRunning);
        game.Wait(0.4);
        studio.Shoot(game, "wheel-result");
        game.Wait(4);

        game.BuyFromSideIcon(icons.ProfitIcon);
        studio.Shoot(game, "side-icons");
        game.Open<QZ_ProfitDouble>(icons.ProfitIcon);
        studio.Shoot(game, "boost-running");
        game.ClosePopup();

        // The longest times that the timers show: a day of both boosts, bought a few hours at a time.
        foreach (var key in (int[])[QZ_StaticBuff.PROFIT, QZ_StaticBuff.SPEED])
        {
            // Only the missing part of a day is added, so time already bought is not counted
            // twice. With 3 hours left the boost gets 21 more and ends at 24, not 27; with nothing
            // left it gets the full day.
            QZ_StaticBuff.Extend(key, TimeSpan.FromDays(1) - QZ_StaticBuff.TimeLeft(key));
        }

        game.Wait(1.5);
        studio.Shoot(game, "side-icons-day-long");
        game.Open<QZ_SpeedUp>(icons.SpeedIcon);
        studio.Shoot(game, "boost-running-day-long");
        game.ClosePopup();

        QZ_CashDelivery.Instance.Show();
        game.Wait(2);
        studio.Shoot(game, "cash-delivery");
        game.ClosePopup();

        // Setup fills the popup with its item and amount, so it comes before Show.
        QZ_ItemIconPopup.Instance.Setup(30004, 1250);
        QZ_ItemIconPopup.Instance.Show();
        game.AwaitPopup<QZ_ItemIconPopup>();
        studio.Shoot(game, "reward-info");
        game.ClosePopup();
        game.Wait(3);
    }

    private static void Store(Studio studio, GameDriver game, QZ_GameStore store)
    {
        studio.Shoot(game, "store-page");
        game.BuyOffer(store, 1);
        game.WatchDiscountVideo(store);
        studio.Shoot(game, "store-sold-and-discounted");

        var pass = game.Open<QZ_AdsPass>(store.FastPass_Rect);
        studio.Shoot(game, "pass");
        game.Click(pass.TakeButton);
        game.Wait(0.4);
        studio.Shoot(game, "pass-owned");
        game.ClosePopup();

        game.Open<QZ_ItemGet>(store.CoinCards[2]);
        studio.Shoot(game, "store-reward");
        game.ClosePopup();
        // Uses up the remaining discount videos, taking the free gems after each one. The loop
        // relies on DG_Amount_Rect turning inactive when none are left; the video watched earlier
        // in this method already counts towards that.
        while (store.DG_Amount_Rect.Active)
        {
            game.WatchDiscountVideo(store);
            game.TakeFromStore(store.FreeGemButton);
        }

        game.ScrollTo(store.GemCards[0]);
        studio.Shoot(game, "store-videos-used");
    }
}
