/*
 * Staffs one post at a time: Setup stores the post and a listener, then draws the current manager
 * and the free talents from the saved profile. Assigning changes the records through Posts, tells
 * the listener and closes the popup. Removing also goes through Posts, but redraws and stays open
 * so that a successor can be chosen. Setup has to run before the buttons are used, since they act
 * on the stored floorId.
 */
namespace Tolvane.Game.Tower;

/// <summary>Lets the player choose, change or remove the manager of one floor or elevator.</summary>
public sealed partial class QZ_AssignManager : JX_PopBase
{
    private const int ExpertiseText = 2173;

    /// <summary>
    /// A pool of rows that grows and never shrinks. Rows beyond the number of free talents stay in
    /// it, switched off, so readers should go through Rows.
    /// </summary>
    private readonly List<QZ_ManagerBox> managerList = [];
    private Action<GameTalent?>? callback;

    public static QZ_AssignManager Instance => GetOrCreate<QZ_AssignManager>();

    /// <summary>
    /// Unlike Instance, this doesn't create the popup, so it can be null.
    /// </summary>
    public static QZ_AssignManager? instance => Find<QZ_AssignManager>();

    /// <summary>The floor or elevator being staffed.</summary>
    public int floorId { get; private set; }

    /// <summary>The rows of the free talents, from the top.</summary>
    public IEnumerable<QZ_ManagerBox> Rows => managerList.Where(row => row.Active);

    /// <summary>The button that assigns the first free talent, if there is one.</summary>
    public Button? FirstAssignButton => Rows.FirstOrDefault()?.Button;

    /// <param name="callback">Hears of the new manager, or null when there is none any more.</param>
    public void Setup(Action<GameTalent?>? callback, int floor)
    {
        TakeCross();
        (this.callback, floorId) = (callback, floor);
        _view.Show(floor);
        _postName.Text = Posts.NameOf(floor);
        ShowExpertise();

        // Null means the post is vacant, and decides which of the two overlapping cards shows.
        var manager = QZ_LazyUtils.GetFloorTalent(floor);
        assignedManager.Active = manager is not null;
        emptyBox.Active = manager is null;
        if (manager is not null)
        {
            Fill(assignedManager, manager);
        }

        ListFreeTalents();
    }

    /// <summary>
    /// Runs Setup again with the stored arguments, so the lists are read afresh from the profile.
    /// </summary>
    public void RefreshList() => Setup(callback, floorId);

    public void OnAssignManager(GameTalent talent)
    {
        // Taking someone from another post would leave that one naming them too.
        if (!Posts.IsFree(talent))
        {
            return;
        }

        // The records change before the listener hears of it, so a listener that reads the post
        // finds the new manager there.
        Posts.Assign(floorId, talent);
        callback?.Invoke(talent);
        JX_TopNoticeManager.instance?.AddNotice(QZ_TextUtils.GetTalentName(talent), QZ_ManagerBox.SkillDescription(talent));
        OnClickExit();
    }

    /// <summary>
    /// Takes the same path as a player's click on the first row, and does nothing when no talent is
    /// free.
    /// </summary>
    public void Tutor_AssignFirstManager() => Rows.FirstOrDefault()?.AssignClick();

    public void OnClickUnAssignManager()
    {
        // Must be read before Vacate, which clears the link from the post to its manager.
        var manager = QZ_LazyUtils.GetFloorTalent(floorId);
        Log.Debug($" === == {manager}");
        Posts.Vacate(floorId);
        if (manager is not null)
        {
            Log.Debug($" !!=== == {manager.talentId}");
            Log.Debug($" !!=== == {manager.floorId}");
        }

        // Redraws the popup for the now vacant post, before the listener is told with null.
        RefreshList();
        callback?.Invoke(null);
        QZ_SoundUtils.PlayClickAndCloseMenu();
    }

    public void OnClickHireManager()
    {
        lastCaller = this;
        QZ_HireTalent.Instance.Setup();
        QZ_HireTalent.Instance.Show();
        QZ_SoundUtils.PlayClickAndOpenMenu();
    }

    public void OnClickExpertIcon() => QZ_TipsPop.OpenThis();

    public void OnClickExit()
    {
        Exit();
        QZ_SoundUtils.PlayClickAndCloseMenu();
    }

    public override void SuperExit() => OnClickExit();

    public override void Show()
    {
        base.Show();
        // Paired with OnClosed, which sets the extra icons up again when the popup goes.
        QZ_ExtraIcon.instance?.CloseAll();
    }

    protected override void OnClosed() => QZ_ExtraIcon.instance?.Setup();

    protected override void OnDestroy() => callback = null;

    /// <summary>
    /// Writes the job that the floor calls for. A post without an entry in investMap gets no button
    /// and an empty text.
    /// </summary>
    private void ShowExpertise()
    {
        var floor = QZ_StaticInvest.investMap.GetValueOrDefault(floorId);
        _expertise.Active = floor is not null;
        expertiseTips.Text = "";
        if (floor is null)
        {
            return;
        }

        // The colour tag marks only the job's name, and the label's own colour covers the rest:
        // yellow within white for Chinese, orange within grey for other languages.
        var isChinese = GameLanguageManager.Language is LanguageType.ChineseTraditional or LanguageType.ChineseSimplified;
        var job = $"<color={(isChinese ? "yellow" : "#ffa500ff")}>{QZ_TextUtils.GetJobName(floor.careerId)}</color>";
        FloorJobIcon.Picture = JX_StaticImage.GetJobIcon(floor.careerId);
        expertiseTips.Color = isChinese ? Color.White : Color.Hex(0x848484);
        expertiseTips.Text = GameLanguageManager.GetStringById(ExpertiseText).Replace("<VALUE>", job, StringComparison.Ordinal);
    }

    private void ListFreeTalents()
    {
        // The latest hire comes first.
        var free = SaveDataManager.GetProfile().allTalents.Values.Where(Posts.IsFree).Reverse().ToList();
        // Adds only the missing rows. With 3 rows and 5 free talents it makes 2 more; if 2 talents
        // are free next time, the loop below fills rows 0 and 1 and switches the other 3 off.
        while (managerList.Count < free.Count)
        {
            managerList.Add(grid.Add(managerRowRef()));
        }

        foreach (var (index, row) in managerList.Index())
        {
            row.Active = index < free.Count;
            if (row.Active)
            {
                Fill(row, free[index]);
            }
        }

        _nobodyFree.Active = free.Count == 0;
    }

    private void Fill(QZ_ManagerBox row, GameTalent talent)
    {
        // FillData comes first: it stores the talent that the tick is compared with, and it also
        // clears the tick.
        row.FillData(talent);
        row.SetJobTickFID(floorId);
    }
}
