namespace Tolvane.Game.Growth;

public sealed partial class QZ_HireTalent
{
    private const float FadeSeconds = 0.3f;

    /// <summary>Presents a bought talent. Call it before adding the talent, so that the card can tell new from merged.</summary>
    public void ShowResultOnly(int talentId)
    {
        var talent = QZ_StaticTalent.CloneObject(talentId);
        var kind = talent.rarityRank < DrawKind.Epic.LowRarity ? DrawKind.Elite : DrawKind.Epic;
        resultPart.SealedLetter = Pictures.Load(kind.Letter);
        PrepareResult(talent);
        PlayResult();
        TakeCross();
        Show();
        TheMist.Active = isResultOnly = true;
        Tutor_Block.Active = false;
        SaveSoon();
    }

    public void PrepareResult(GameTalent talent)
    {
        resultPart.CancelTweens();
        resultPart.Alpha = 1;
        resultPart.Card.Show(talent, TalentRoster.Owned(talent.talentId)?.fusion + 1);
    }

    public void OnEnableReturn() => returnPart.Active = true;

    /// <summary>Ends the result screen, even in the middle of the reveal, as the tutorial may.</summary>
    public void OnClickEndResult()
    {
        resultAnimation.Stop();
        returnPart.Active = false;
        _drawPage.Active = !isResultOnly;
        QZ_SoundUtils.PlayCloseMenu();
        resultPart.CancelTweens();
        resultPart.FadeTo(0, FadeSeconds).Then(isResultOnly ? Exit : HideResult);
    }

    private void PlayResult()
    {
        returnPart.Active = _drawPage.Active = false;
        resultPart.Play();
    }

    private void HideResult()
    {
        resultPart.CancelTweens();
        resultPart.Active = false;
        _drawPage.Active = true;
    }
}
