/*
 * Builds the daily quest popup: a progress track with four stops above one quest card, and the go
 * and claim buttons. The constructor makes the stops once; ShowTrack later recolours them from the
 * current slot. The properties pass on parts of the card, which setup in the other half of the
 * class fills in.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_DailyQuest")]
public sealed partial class QZ_DailyQuest
{
    private const int TitleText = 907021;
    private const float StopPitch = 220;
    private const float StopSize = 104;

    private readonly QuestCard _card = new(top: 136, Theme.Teal);
    /// <summary>
    /// Three gaps of 220 make the track 660 wide, so the last stop sits on its end.
    /// </summary>
    private readonly ProgressBar _track = new(At.Top(0, -42, FinalSlot * StopPitch, 32), Theme.Green);
    private readonly (Image Disc, Node Face, Node Tick)[] _stops;

    private QZ_DailyQuest()
    {
        // FinalSlot is 3, and the extra one makes a fourth stop for the final reward.
        _stops = [.. Enumerable.Range(0, FinalSlot + 1).Select(AddStop)];
        canvasGroup.Add(new PopupFrame(940, 1040, TitleText, OnClickExit, Theme.Teal)).With(
            _track,
            _card,
            GoBtn = QuestCard.GoButton(OnClickGo),
            GetBtn = QuestCard.ClaimButton(OnClickGet));
    }

    public FontPro TheName => _card.Title;

    public FontPro TheDesc => _card.Description;

    /// <summary>A daily quest pays in one currency, so only the first shows.</summary>
    public IReadOnlyList<QZ_ItemIcon> RewardBox => _card.Rewards;

    public Button GoBtn { get; }

    public Button GetBtn { get; }

    private static string PictureOf(QZ_DailyQuestType quest) => quest switch
    {
        QZ_DailyQuestType.SeeAds => "Icons/video",
        QZ_DailyQuestType.UpgradeManager => "Icons/level-up",
        QZ_DailyQuestType.UpgradeStorage => "Icons/warehouse",
        QZ_DailyQuestType.OpenShop => "Home/shop",
        QZ_DailyQuestType.HireTalent => "Home/hire",
        QZ_DailyQuestType.AddTech => "Icons/lab",
        _ => "Icons/gift",
    };

    private (Image Disc, Node Face, Node Tick) AddStop(int slot)
    {
        // Half the disc is taken off to centre it on its mark: the offsets -52, 168, 388 and 608
        // put the centres at 0, 220, 440 and 660.
        var disc = _track.Add(new Image(At.Left((slot * StopPitch) - (StopSize / 2), 0, StopSize, StopSize)));
        var inside = At.Fill(18, 14, 18, 22);
        Node face = slot == FinalSlot ? new Image(inside, "Icons/gift") : new FontPro(inside, Theme.Outlined(48), $"{slot + 1}");
        return (disc, disc.Add(face), disc.Add(new Image(inside, "Icons/check")));
    }

    private void ShowTrack(int current)
    {
        // The cast avoids integer division, which would keep the bar at 0 until slot 3; slot 1
        // gives a third.
        _track.Value = (float)current / FinalSlot;
        foreach (var (slot, (disc, face, tick)) in _stops.Index())
        {
            // With current at 1, stop 0 is green with a tick, stop 1 is gold, and stops 2 and 3
            // are grey.
            var swatch = slot < current ? Theme.Green : slot == current ? Theme.Gold : Theme.Grey;
            disc.Picture = Theme.Raised(swatch, StopSize, lip: 6);
            tick.Active = slot < current;
            face.Active = !tick.Active;
        }
    }
}
