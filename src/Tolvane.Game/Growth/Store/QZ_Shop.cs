/*
 * Opens the store as a popup, counting the visit towards the daily quest and refreshing the
 * offers.
 */
namespace Tolvane.Game.Growth;

/// <summary>The store as a popup.</summary>
public sealed partial class QZ_Shop : JX_PopBase
{
    private const float Top = 1;
    private const float Bottom = 0;
    private const float RewindDelay = 0.05f;

    public static QZ_Shop? instance => Find<QZ_Shop>();

    public static QZ_Shop Instance => GetOrCreate<QZ_Shop>();

    public void Setup()
    {
        TakeCross();
        QZ_DailyQuest.GoDailyProgress(QZ_DailyQuestType.OpenShop);
        Store.Setup();
        // Runs after the delay, so a GoCoin or GoGold called before then is scrolled back to the
        // top.
        After(RewindDelay, () => ScrollTo(Top));
    }

    public void GoCoin() => ScrollTo(Bottom);

    public void GoGold() => ScrollTo(Bottom);

    private void ScrollTo(float position)
    {
        // Leftover momentum would carry the list past the new position.
        TheScroll.StopMovement();
        TheScroll.NormalizedPosition = position;
    }
}
