namespace Tolvane.Playtest;

/// <summary>What a player does on the city map and at the headquarters. Each move starts and ends on the tower page.</summary>
public static class CompanyMoves
{
    public static QZ_BranchManager OpenMap(this GameDriver game) =>
        game.Open<QZ_BranchManager>(game.The<QZ_HomeButtons>().MapButton);

    public static QZ_HQPopup OpenHeadquarters(this GameDriver game) =>
        game.Open<QZ_HQPopup>(game.The<QZ_HomeButtons>().HeadquartersButton);

    /// <summary>Tries to buy an area, and dismisses the rating prompt if that brings it up.</summary>
    public static void BuyArea(this GameDriver game, int area) => game.CloseDownTo(game.BuyAreaAndStay(area));

    /// <summary>Tries to buy an area, and leaves the map open.</summary>
    public static QZ_BranchManager BuyAreaAndStay(this GameDriver game, int area)
    {
        var map = game.OpenMap();
        game.Tap(map.branches[area - 1]);
        game.Tap(map.buyPart);
        return map;
    }

    /// <summary>Goes to an area by the map, unless it is the displayed one.</summary>
    public static void TravelTo(this GameDriver game, int area)
    {
        if (area == QZ_MallArea.currentLocation)
        {
            return;
        }

        var map = game.OpenMap();
        game.Tap(map.branches[area - 1]);
        game.Tap(map.purchased);
        game.WaitUntil(() => map.IsDestroyed);
    }

    /// <summary>Tries to move to the next office.</summary>
    public static void MoveOffice(this GameDriver game)
    {
        var popup = game.OpenHeadquarters();
        game.Tap(game.Open<QZ_MoveOffice>(popup.Lab.UpgradeBtn).MoveButton);
        game.Wait(0.3);
        game.CloseDownTo(popup);
    }

    /// <summary>Tries to buy levels of an open technology.</summary>
    public static void Research(this GameDriver game, QZ_HQTechId technology, int levels = 1)
    {
        var popup = game.OpenHeadquarters();
        for (var i = 0; i < levels; i++)
        {
            game.Tap(popup.Lab.techList[(int)technology - 1].UpgradeBtn);
        }

        game.ClosePopup();
    }

    private static void CloseDownTo(this GameDriver game, JX_PopBase popup)
    {
        while (popup.IsOpen)
        {
            game.ClosePopup();
        }
    }
}
