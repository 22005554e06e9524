/*
 * Checks which analytics events leave the game, what a failing service causes, and where
 * achievement identifiers come from. The constructor installs the test object itself as the
 * device's custom event service, so calls to AnalyticsEventManager come back into SendEvent, which
 * writes each one to _sent as text. Setting _isDown turns that recorder into a service that
 * throws.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Tests.Legacy;

public sealed class AnalyticsTests : LegacyTest, ICustomEvents
{
    private readonly List<string> _sent = [];
    private bool _isDown;

    public AnalyticsTests() => Device.Install(Device.Services with { CustomEvents = this });

    /// <summary>
    /// The throw runs before Add, so a failed call leaves _sent unchanged. Concatenating the
    /// parameters prints each pair as "[key, value]", the form compared below.
    /// </summary>
    void ICustomEvents.SendEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        _sent.Add(_isDown ? throw new IOException() : name + string.Concat(parameters));

    [Theory]
    [InlineData(2, false, false, true)]
    [InlineData(-1, false, false, false)]
    [InlineData(3, false, false, false)]
    [InlineData(0, true, false, false)]
    [InlineData(0, false, true, false)]
    public void OnlyOrdinaryPlayOnAProductionServerIsReported(int server, bool admin, bool editor, bool reported)
    {
        (UIProdServerSelection.selectedServer, UIProdServerSelection.IsInAdminMode) = (server, admin);
        Overrides["EditorMode"] = editor.ToString();

        AnalyticsEventManager.SkippedAd();
        AnalyticsEventManager.RegistryRequest();
        AnalyticsEventManager.FirstTimePassMission(7);
        AnalyticsEventManager.DrawItem("Rune", 10, GemorGold: 1);
        AnalyticsEventManager.BuyPVPItem("Card", 1, itemId: 2, refreshedTime: 3);

        // Entries follow the order of the five calls above. The first is expected in every row, so
        // a filtered case still holds one event.
        string[] all =
        [
            "Ptest",
            "RegistryRequest[RegistryRequest, 1]",
            "MissionCompleteEvent[Mission, 7]",
            "DrawPremiumItem[DrawType, Rune][NumberDraw, 10]",
            "BuyPVPItem[BuyPVPItemType, Card][SpentPVPPts, 1][RefreshedTime, 3][ItemId, 2]",
        ];
        Assert.Equal(reported ? all : all[..1], _sent);
    }

    [Fact]
    public void AFailingServiceIsOnlyLogged()
    {
        _isDown = true;
        AnalyticsEventManager.SkippedAd();

        Assert.Contains(nameof(ICustomEvents.SendEvent), Assert.Single(Host.Log.Errors));
    }

    [Fact]
    public void AchievementIdentifiersAreSettings()
    {
        // Just the traveler identifier is overridden; the other must keep its default, checked by
        // length alone.
        Overrides["AchievementId.Traveler"] = "mine";
        var manager = Stage.Add(new Node()).Attach(new AchievementManager());

        Assert.Same(manager, AchievementManager.instance);
        Assert.Equal(("mine", 18), (manager._travelerAchievementID, manager._juniorLooterAchievementID.Length));
    }
}
