namespace Tolvane.Playtest;

/// <summary>What a player does to get talents.</summary>
public static class HiringMoves
{
    /// <summary>Opens the hire popup from the talents page if that shows, else from the tower's button bar.</summary>
    public static QZ_HireTalent OpenDraws(this GameDriver game) => game.Open<QZ_HireTalent>(game.Home.nowPosId == HomePage.Talents
        ? game.The<QZ_Talents>().DrawButton
        : game.The<QZ_HomeButtons>(game.GoToPage(HomePage.Tower)).talentButton);

    /// <summary>Opens the talent list from the talents page.</summary>
    public static QZ_TalentList OpenTalentList(this GameDriver game) =>
        game.Open<QZ_TalentList>(game.The<QZ_Talents>(game.GoToPage(HomePage.Talents)).ListButton);

    /// <summary>Makes the Elite draw for a ticket in the open hire popup, and returns to its draw page.</summary>
    public static void DrawElite(this GameDriver game)
    {
        game.Tap(game.AwaitPopup<QZ_HireTalent>().Adv_EliteTicBtn);
        game.FinishReveal();
    }

    /// <summary>Makes the Epic draw in the open hire popup: by video while that is offered, else for gems.</summary>
    public static void DrawEpic(this GameDriver game)
    {
        var popup = game.AwaitPopup<QZ_HireTalent>();
        game.Tap(popup.Adv_EpicAdvBtn.Active ? popup.Adv_EpicAdvBtn : popup.Adv_EpicNorBtn);
        game.FinishReveal();
    }

    /// <summary>Watches the reveal of a drawn or bought talent to its end, and continues.</summary>
    public static void FinishReveal(this GameDriver game)
    {
        var popup = game.AwaitPopup<QZ_HireTalent>();
        game.WaitUntil(() => game.CanReach(popup.ContinueButton), 15);
        game.Click(popup.ContinueButton);
        game.WaitUntil(() => !popup.resultPart.IsRunning, 2);
    }

    /// <summary>Presses the hire button of the cheapest honorary staff member.</summary>
    public static void HireForCoins(this GameDriver game) =>
        game.Tap(game.The<QZ_Talents>(game.GoToPage(HomePage.Talents)).talentPanels[0].hireButton);

    public static QZ_TalentListBox RowOf(this QZ_TalentList list, int talentId) =>
        list.theList.Single(row => row.cacheTalent?.talentId == talentId);
}
