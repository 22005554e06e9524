namespace Tolvane.Playtest;

/// <summary>What a player does on the tower itself, by pointer.</summary>
public static class TowerMoves
{
    extension(GameDriver game)
    {
        public QZ_Investment Tower =>
            QZ_Investment.instance ?? throw new InvalidOperationException("The tower is not there yet.");

        /// <summary>The panel of a floor of the displayed area.</summary>
        public QZ_InvestPanel PanelOf(int floorId) => game.Tower.listOfPanel.Single(floor => floor.floorId == floorId);

        /// <summary>Presses the next floor's price, whether or not it can be paid.</summary>
        public void BuyFloor(bool withGems = false) =>
            game.Tap(withGems ? game.Tower.unlockByGemButton : game.Tower.unlockByCoinButton);

        public void UseSkill(int floorNumber) => game.Tap(game.Tower.listOfPanel[floorNumber - 1].skillButton);
    }
}
