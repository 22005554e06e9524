namespace Tolvane.Playtest;

/// <summary>Staffing and levelling the displayed tower, by pointer. A post is a floor's or an elevator's id.</summary>
public static class ManagerMoves
{
    extension(GameDriver game)
    {
        public QZ_AssignManager OpenAssignment(int post)
        {
            var (assign, change) = game.FloorOf(post) is { } floor
                ? (floor.assignManagerButton, floor.changeManagerButton)
                : (game.Tower.elevator.assignManagerButton, game.Tower.elevator.changeManagerButton);
            return game.Open<QZ_AssignManager>(assign.Active ? assign : change);
        }

        public QZ_UpgradeManager OpenLevelUp(int post) =>
            game.Open<QZ_UpgradeManager>(game.FloorOf(post)?.upgradeButton ?? game.Tower.elevator.Sales_LvBox);

        public QZ_ProductDetail OpenFloorDetail(int floorId) =>
            game.Open<QZ_ProductDetail>(game.PanelOf(floorId).productButton);

        public QZ_StorageUpgrade OpenWarehouse() => game.Open<QZ_StorageUpgrade>(game.Tower.elevator.Storage_LvBox);

        /// <param name="talentId">A free talent; null takes the first of the list.</param>
        public void AssignManager(int post, int? talentId = null)
        {
            var popup = game.OpenAssignment(post);
            game.Tap(popup.Rows.First(row => talentId is null || row.cacheTalent?.talentId == talentId).Button);
            game.WaitUntil(() => popup.IsDestroyed, 3);
        }

        public void RemoveManager(int post)
        {
            game.Tap(game.OpenAssignment(post).assignedManager.Button);
            game.ClosePopup();
        }

        /// <summary>Presses the button of the level-up popup in front, which stays open.</summary>
        /// <param name="option">0 to 3: x1, x10, x100 or Max.</param>
        public void BuyLevels(int option = 0)
        {
            var popup = game.AwaitPopup<LevelUpPopup>();
            game.Tap(popup.Options.Tabs[option]);
            game.Tap(popup.levelUpButton);
        }

        /// <summary>Buys a number of levels in the level-up popup in front, by hundreds, tens and ones.</summary>
        public void BuyExactLevels(int count)
        {
            var popup = game.AwaitPopup<LevelUpPopup>();
            foreach (var (option, presses) in new[] { (2, count / 100), (1, count / 10 % 10), (0, count % 10) })
            {
                for (var press = 0; press < presses; press++)
                {
                    if (popup.Options.Selected != option)
                    {
                        game.Tap(popup.Options.Tabs[option]);
                    }

                    game.Tap(popup.levelUpButton);
                }
            }
        }

        public void LevelManager(int post, int option = 0)
        {
            game.OpenLevelUp(post);
            game.BuyLevels(option);
            game.ClosePopup();
        }

        public void LevelWarehouse(int option = 0)
        {
            game.OpenWarehouse();
            game.BuyLevels(option);
            game.ClosePopup();
        }

        /// <summary>The panel of a floor, which must be on display; null for an elevator.</summary>
        private QZ_InvestPanel? FloorOf(int post) => QZ_LazyUtils.IsElevatorId(post) ? null : game.PanelOf(post);
    }
}
