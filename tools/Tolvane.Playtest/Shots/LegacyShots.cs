/*
 * Puts widgets that play doesn't reach on show in a game past the tutorial, and photographs them.
 * Exhibit builds a temporary page for each group and has a method such as Widgets or Floors fill
 * it, while ShootPopup handles the popups, which are set up directly with made-up items. The pages
 * come first, each destroyed before the next, then the popups, each closed after its picture, and
 * last the loading cover, which is left up.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Playtest;

/// <summary>The earlier games' widgets. Play never reaches them, so they are put on show here.</summary>
public sealed class LegacyShots : IShotSet
{
    private const int NotEnoughGemsText = 106;

    public void Take(Studio studio)
    {
        using var game = studio.Start(Profiles.PastTutorial);
        Exhibit("widgets", Widgets);
        Exhibit("events-and-maps", EventsAndMaps);
        Exhibit("floors", Floors);
        Exhibit("screen-log", ScreenLog);

        // The same item is offered twice: first while the gems fall short, then after 25 gems have
        // been added, so that the purchase can go through.
        JX_PopupBuyMissingItem.instance.SetupAndShow(Collectible(4));
        ShootPopup("buy-short");
        StaticHelper.AddOrReduceGem(25, notify: true);
        JX_PopupBuyMissingItem.instance.SetupAndShow(Collectible(4));
        game.Open<JX_CollectItemPopup>(JX_PopupBuyMissingItem.instance.BuyButton);
        ShootPopup("bought");
        game.Wait(0.5);

        // Range takes a start and a count, so these are the items 2, 3, 4 and 5.
        JX_CollectItemPopup.Instance.Init([.. Enumerable.Range(2, 4).Select(Collectible)]).Show();
        ShootPopup("collected");
        JX_PopupSkillAcquire.Instance.Init(JX_SkillTreeType.Blacksmith, 4).Show();
        ShootPopup("skill");

        // This popup is created from its layout and added to the stage here, where the others are
        // reached through a shared instance. Its texts are filled in by hand: 40 less 15 is the 25
        // in the message.
        var notice = Stage.Add(Layouts.Create<JX_Insufficient>(JX_PopBase.LayoutOf(typeof(JX_Insufficient))));
        notice.title.Text = GameLanguageManager.GetStringById(NotEnoughGemsText);
        (notice.amount.Text, notice.message.Text) = ("15 / 40", "You need 25 more gems.");
        notice.Show();
        ShootPopup("insufficient");

        JX_OnTopCenter.instance.OpenLoading(1);
        studio.Shoot(game, "legacy-loading");

        // Waits for a popup to be up, so one must have been shown before the call, and closes it
        // so that the next can't be mistaken for it.
        void ShootPopup(string name)
        {
            game.AwaitPopup<JX_PopBase>();
            studio.Shoot(game, "legacy-" + name);
            game.ClosePopup();
        }

        // Fills a column on a full-screen ground that covers the tower and keeps the pointer from
        // it. The wait comes after the fill, so that whatever the widgets animate or load has time
        // to settle, and the page is destroyed so that it doesn't show behind the next exhibit.
        void Exhibit(string name, Action<Column> fill)
        {
            var column = new Column(At.TopStrip(-Theme.BannerHeight - 50, 0), 36);
            var ground = new Image(At.Fill(), Theme.Cream.Base) { BlocksPointer = true };
            var page = Stage.Add(new Canvas(SortingOrders.BelowPopups) { Children = [ground, column] });
            fill(column);
            game.Wait(1.1);
            studio.Shoot(game, "legacy-" + name);
            page.Destroy();
        }
    }

    /// <summary>
    /// The id serves as the rarity too, so item 4 has the rarity whose value is 4. Ids must
    /// therefore stay within the values of RarityType.
    /// </summary>
    private static GameItem Collectible(int id) =>
        new() { itemId = id, jx_itemType = JX_ItemType.Collection, itemRarity = (RarityType)id };

    private static void Widgets(Column page)
    {
        // Takes every third talent picture: 0, 3, 6 and 9.
        var heroes = AddRow(page, 4, 200, i => new JX_HeroIcon(At.Size(200, 200), JX_StaticImage.talents[i * 3]));
        foreach (var (i, hero) in heroes.Index())
        {
            // The levels fall by nine from one hero to the next: 41, 32, 23 and 14, of 60.
            hero.Setup(new GameItem { itemMainLevel = 41 - (i * 9), maxLevelCap = 60 });
            // Each hero is compared with the first one's item, so only the first can be shown as
            // chosen by identity. The first is set up before this reads its item.
            hero.CheckChoosen(heroes[0].cacheItem);
        }

        heroes[1].UpgradeArrow.Active = true;
        for (var i = 0; i < 3; i++)
        {
            page.Add(new JX_HeroUnlockBar(At.Size(1000, 110))).Setup(i, new GameItem { itemMainLevel = 41 });
        }

        // Two rows of five, starting at 0 and 5. The first number runs from 1 to 10 while the
        // second falls from 9 to 0, so the last box gets 10 and 0.
        for (var first = 0; first < 10; first += 5)
        {
            var icons = JX_PopupSkillAcquire.skillSprites;
            // The remainder starts the icons over when there are fewer than ten.
            var skills = AddRow(page, 5, 200, i => new JX_SkillTreeBox(At.Size(184, 200), icons[(first + i) % icons.Count]));
            foreach (var (i, skill) in skills.Index())
            {
                skill.Setup(first + i + 1, 9 - first - i);
            }
        }

        foreach (var (i, badge) in AddRow(page, 6, 120, _ => new Image(At.Size(120, 120))).Index())
        {
            // Adding to the enum value walks through six rarities in a row, from Worn upwards.
            badge.Picture = RarityColor.ConvertRarityToSprite(RarityType.Worn + i);
        }

        page.Add(new DescriptionBoxItem(At.Size(1000, 140))).SimpleInfo("Attack", 240, "The damage of one blow.");
        var row = page.Add(new Row(At.Size(1000, 80), 60));
        row.Add(new JX_CountDown(At.Size(340, 76))).InitTimer(3702);
        row.Add(new JX_MaterialMini(At.Size(240, 76))).Setup(10000, 12);
    }

    private static void EventsAndMaps(Column page)
    {
        // These entries go into the language manager's shared tables, and must be there before the
        // widgets below ask for their texts.
        GameLanguageManager.eventIdText[(int)EventId.MonthlyLogin1] = "January gifts";
        GameLanguageManager.eventCommonText[(int)EventCommonText.LoginEverydayCanClaimBetter] =
            "Come back every day for better gifts!";
        var content = new LoginEventContent(At.Size(1000, 560));
        content.SetText(EventId.MonthlyLogin1);
        // Both tabs share one content panel. They carry the same event and differ only in tc,
        // which is false on the first and true on the second.
        foreach (var (i, tab) in AddRow(page, 2, 120, _ => new LoginEventButton(At.Size(490, 120), content)).Index())
        {
            tab.SetThisEvent(new LoginEvent { evid = EventId.MonthlyLogin1, tc = i > 0 });
            tab.RefreshThisEvent();
        }

        page.Add(content);
        var land = page.Add(new JX_MapLandscape(At.Size(1000, 556)));
        // Sets up land 2 and then land 1 on the same widget, so that it goes through a change of
        // land before the picture.
        land.InitLand(2);
        land.InitLand(1);
        var loader = land.Add(new MapLoader(At.Fill()) { myMapID = "Village", prefabString = ["Camp", "Cottage", "Chest"] });
        // The loader can go on with its prefabs during the wait that Exhibit makes after the fill.
        loader.Run(loader.LoadPrefabs_Count());
    }

    private static void Floors(Column page)
    {
        // The coins come first, so that the floors are built and clicked with money in the wallet.
        StaticHelper.AddOrReduceCoin(20_000, notify: true);
        foreach (var (i, level) in new[] { 24, 41, 3, 0, 0 }.Index())
        {
            // The floors are numbered 1, 2, 3, 4 and 6, while the investments run from 1 to 5. The
            // last two are at level 0.
            var floor = page.Add(new QZ_InvestFloor(At.Size(1000, 280), JX_StaticImage.products[i]));
            floor.Init(i < 4 ? i + 1 : 6, new GameInvest(i + 1) { level = level });
            floor.ClickProduct();
        }
    }

    private static void ScreenLog(Column page)
    {
        // Log is static and isn't given a logger, so the logger is put on the page before the
        // first message.
        var logger = page.Add(new GameLogger { Place = At.Size(1080, 1000) });
        GameLogger.Log("Signed in as a guest");
        GameLogger.Log("Event content is up to date");
        logger.ClickExpand();
    }

    /// <summary>
    /// The array makes each node once. A lazy sequence could be run again by the caller, which
    /// would then hold new nodes that aren't in the row.
    /// </summary>
    private static T[] AddRow<T>(Column page, int count, float height, Func<int, T> make) where T : Node
    {
        T[] nodes = [.. Enumerable.Range(0, count).Select(make)];
        page.Add(new Row(At.Size(1000, height), Theme.Gap) { Children = nodes });
        return nodes;
    }
}
