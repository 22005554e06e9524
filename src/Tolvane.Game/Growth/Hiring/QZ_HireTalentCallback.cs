namespace Tolvane.Game.Growth;

/// <summary>What the events of the reveal's clip call.</summary>
public sealed class QZ_HireTalentCallback : Component
{
    public void EndReturn() => Node.Ancestor<QZ_HireTalent>()?.OnEnableReturn();

    public void PlaySound1() => QZ_SoundUtils.PlayBoxReach();

    public void PlaySound2() => QZ_SoundUtils.PlayOpenBox();

    public void PlaySound3() => QZ_SoundUtils.PlayLvUpZoom();
}
