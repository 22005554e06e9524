namespace Tolvane.Playtest;

/// <summary>Staffing and levelling the displayed tower, by pointer. A post is a floor's or an elevator's id.</summary>
public static class ManagerMoves
{
    extension(GameDriver game)
    {
        public QZ_AssignManager OpenAssignment(int post)
        {
            QZ_AssignManager.Instance.Setup(null, post);
            QZ_AssignManager.Instance.Show();
            return game.AwaitPopup<QZ_AssignManager>();
        }

        public QZ_UpgradeManager OpenLevelUp(int post)
        {
            var p = post < 0 ? QZ_UpgradeManager.SalesInstance : QZ_UpgradeManager.Instance;
            p.Setup(QZ_LazyUtils.GetFloorTalent(post)!);
            p.Show();
            return game.AwaitPopup<QZ_UpgradeManager>();
        }

        public QZ_ProductDetail OpenFloorDetail(int floorId)
        {
            QZ_ProductDetail.Instance.Setup(1, floorId);
            QZ_ProductDetail.Instance.Show();
            return game.AwaitPopup<QZ_ProductDetail>();
        }

        public QZ_StorageUpgrade OpenWarehouse()
        {
            QZ_StorageUpgrade.Instance.Setup();
            QZ_StorageUpgrade.Instance.Show();
            return game.AwaitPopup<QZ_StorageUpgrade>();
        }

        /// <param name="talentId">A free talent; null takes the first of the list.</param>
        public void AssignManager(int post, int? talentId = null)
        {
            var popup = game.OpenAssignment(post);
            game.Tap(popup.Rows.First(row => talentId is null || row.cacheTalent?.talentId == talentId).Button);
            game.WaitUntil(() => popup.IsDestroyed, 3);
        }

        /// <summary>Presses the button of the level-up popup in front, which stays open.</summary>
        /// <param name="option">0 to 3: x1, x10, x100 or Max.</param>
        public void BuyLevels(int option = 0)
        {
            var popup = game.AwaitPopup<LevelUpPopup>();
            game.Tap(popup.Options.Tabs[option]);
            game.Tap(popup.levelUpButton);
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
    }
}
