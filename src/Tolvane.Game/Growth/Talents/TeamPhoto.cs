/*
 * Draws the staff of StaticTalentData as a group picture with a progress bar. The constructor
 * makes a spot for each id, holding a person and an outline of the same size, and keeps the pair
 * in _figures. Refresh shows one of each pair, depending on TalentRoster, and updates the count,
 * while Cheer makes one figure hop. QZ_Talents.Welcome refreshes before it cheers, so that the new
 * manager is already visible when they hop.
 */
namespace Tolvane.Game.Growth;

/// <summary>The honorary staff, lined up in two rows. Those who are not hired yet leave their outline.</summary>
internal sealed class TeamPhoto : Image
{
    public const float Height = 590;

    private const int TitleText = 903015;
    private const int HintText = 903016;
    private const float Pitch = 80;
    private const float HopHeight = 50;

    private readonly Dictionary<int, (Image Person, Image Outline)> _figures = [];
    private readonly ProgressBar _progress;
    private readonly Particles _sparkles;

    public TeamPhoto(Place place)
        : base(place, Theme.Card)
    {
        var room = new Image(At.BottomStrip(32, 400, 24), Theme.Flat(Theme.Sky.Light, Theme.Gap))
        {
            Children =
            [
                new Image(At.BottomStrip(60, 90, 60), Theme.Raised(Theme.Wood, 12)),
                new Image(At.BottomStrip(0, 74), Theme.Flat(Theme.Coral.Base, Theme.Gap)),
            ],
        };

        // The even places stand on the step behind, so they are drawn first.
        var ids = StaticTalentData.talentMap.Keys;
        // OrderBy keeps the order within equal keys, so eleven ids come as 2, 4, 6, 8, 10 and then
        // 1, 3, 5, 7, 9, 11.
        foreach (var id in ids.OrderBy(id => id % 2))
        {
            // Centres the line: with eleven ids the middle is 6, so id 1 stands at -400, id 6 at 0
            // and id 11 at 400. Dividing by 2f keeps the half that an even count would need.
            var x = (id - ((ids.Count + 1) / 2f)) * Pitch;
            var isBehind = id % 2 == 0;
            var spot = room.Add(new Node(At.Bottom(x, isBehind ? 130 : 18, 156, 228)));
            var person = People.Standing(id) ?? JX_StaticImage.WrongCross;
            var shade = isBehind ? Theme.Grey : Theme.Slate;
            var outline = new Image(At.Fill(), new SilhouettePicture(person)) { Tint = shade.Base };
            _figures[id] = (spot.Add(new Image(At.Fill(), person)), spot.Add(outline));
        }

        AddAll(
            new Caption(At.TopLeft(32, -20, 660, 64), Theme.Heading.Left() with { Size = 50 }, TitleText),
            _progress = new ProgressBar(At.TopRight(-28, -28, 270, 52), Theme.Gold),
            new Caption(At.TopStrip(-84, 68, 32), Theme.Small.Left() with { Size = 30 }, HintText),
            room,
            _sparkles = new Particles(At.Size(80, 120), Pictures.Load("Icons/sparkle")) { Burst = 14, Seconds = 0.7f });
    }

    public void Refresh()
    {
        var hired = 0;
        foreach (var (id, figure) in _figures)
        {
            var isHired = TalentRoster.Owned(id) is not null;
            (figure.Person.Active, figure.Outline.Active) = (isHired, !isHired);
            hired += isHired ? 1 : 0;
        }

        _progress.Value = hired / (float)_figures.Count;
        _progress.Label.Text = $"{hired} / {_figures.Count}";
    }

    public void Cheer(int talentId)
    {
        // An id without a figure yields a default pair whose Person is null, so nothing happens.
        if (_figures.GetValueOrDefault(talentId).Person is { } figure)
        {
            // Two hops, the second lower: Y is 37.5 at time 0.25, 0 at 0.5, 12.5 at 0.75 and 0
            // again at 1.
            figure.Animate(0.7f, time => figure.Y = HopHeight * (1 - time) * Math.Abs(float.SinPi(2 * time)));
            // The sparkles are a child of the photo and the figure sits deeper, inside its spot in
            // the room, so the two meet in world coordinates.
            _sparkles.WorldPosition = figure.WorldBounds.Center;
            _sparkles.Play();
        }
    }
}
