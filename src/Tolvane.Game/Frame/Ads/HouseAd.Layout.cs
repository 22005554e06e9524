/*
 * Builds the advert's picture and scripts its short animation. The constructor places every
 * element, with those that appear later shrunk to nothing, and OnCreate then runs Story, whose
 * yielded numbers are waits in seconds. The progress bar and countdown are driven apart from Story
 * by ShowProgress, over the advert's full five seconds. Story therefore has to fit within that
 * time, or its end is never seen.
 */
namespace Tolvane.Game.Frame;

public sealed partial class HouseAd
{
    private const string Brand = "Zoomibrew";
    private const int AdvertText = 900000;
    private const int RewardHintText = 900001;
    private const int QuestionText = 900002;
    private const int SloganText = 900003;
    private const int SmallPrintText = 900004;

    private readonly Image _city = new(At.Bottom(0, 0, 1080, 600), "Advert/city");
    private readonly Image _moon = new(At.Center(340, 1200, 280, 280), "Advert/moon");
    private readonly Image _flame = new(At.Bottom(0, 24, 200, 300) with { Pivot = new(0.5f, 1) }, "Advert/flame");
    private readonly Node _rocket = new(At.Center(0, -350, 520, 640));
    private readonly Caption _question = new(At.Center(0, 360, 960, 300), Theme.Outlined(110).Wrapping(), QuestionText);
    private readonly FontPro _brand = new(At.Center(0, 570, 980, 220), Theme.Outlined(160).Colored(Theme.Gold.Base), Brand);
    private readonly Image _slogan = new(At.Bottom(0, 130, 900, 200), Theme.Panel);
    private readonly ProgressBar _progress = new(At.TopStrip(-160, 28, Theme.Margin), Theme.Gold);
    private readonly FontPro _countdown = new(At.Fill(0, 0, 0, 8), Theme.Title);

    private readonly Particles _exhaust = new(At.Bottom(0, -120, 60, 10), Pictures.Load("Advert/puff"))
    {
        Rate = 16,
        ParticleSize = 110,
        EndScale = 1.5f,
        Speed = (500, 750),
        Direction = (250, 290),
    };

    private readonly Particles _beans = new(At.Center(0, 570, 600, 60), Pictures.Load("Advert/bean"))
    {
        Burst = 22,
        Seconds = 2,
        Speed = (350, 800),
        Gravity = 900,
        Spin = 300,
    };

    private readonly Particles _stars = new(At.TopStrip(60, 10), Pictures.Load("Icons/sparkle"))
    {
        Rate = 9,
        Seconds = 1.6f,
        ParticleSize = 56,
        Speed = (700, 1200),
        Direction = (270, 270),
    };

    /// <param name="closed">Is told whether the advert was watched to its end.</param>
    public HouseAd(bool isRewarded, Action<bool> closed)
        : base(SortingOrders.Advert)
    {
        // Close passes this callback true when the five seconds run out, and false when Skip ends
        // the advert through the button or the back action.
        _closed = closed;
        BlocksPointer = true;
        // Zero scale hides these three until Story grows them to 1; without it they would show
        // from the start and have nothing to grow from.
        _flame.Scale = _brand.Scale = _slogan.Scale = Vector2.Zero;
        // Exhaust and flame are children of the rocket, so moving that one node carries them and
        // the cup together.
        _rocket.AddAll(_exhaust, _flame, new Image(At.Fill(), "Advert/cup"));
        _slogan.Add(new Caption(At.Fill(40, 16, 40, 30), new TextStyle(54) { Bold = true, Wraps = true }, SloganText));
        CloseButton = new ThemeButton(At.TopRight(-Theme.Margin, -30, 110, 110), Theme.Coral, Skip, "Icons/close");
        AddAll(
            new Image(At.Fill(), "Advert/sky"),
            _stars,
            _moon,
            _city,
            _rocket,
            _question,
            _beans,
            _brand,
            _slogan,
            new Image(At.Bottom(0, 36, 900, 60), Theme.Pill)
            {
                Children = [new Caption(At.Fill(24, 0, 24, 0), Theme.Small.Colored(Color.White), SmallPrintText)],
            },
            new Image(At.TopLeft(Theme.Margin, -30, 110, 110), Theme.Raised(Theme.Blue, 55, 8)) { Children = [_countdown] },
            new Caption(At.TopStrip(-30, 110, 170), Theme.Number.Wrapping(), isRewarded ? RewardHintText : AdvertText),
            _progress,
            CloseButton);
    }

    public Button CloseButton { get; }

    /// <summary>A cup of coffee trembles over the city, lifts off like a rocket, and the brand bursts in above it.</summary>
    private IEnumerable<float> Story()
    {
        // Shakes X between -4 and 4 without end, until CancelTweens stops it at lift-off.
        _rocket.Animate(-4, 4, 0.06f, x => _rocket.X = x).Looped(Loop.PingPong);
        yield return 0.7f;

        // The flicker waits for the growth to finish because both drive the flame's scale. It then
        // swings between (1, 1) and (0.92, 1.2).
        _flame.ScaleTo(1, 0.3f).Then(() => _flame.ScaleTo(new Vector2(0.92f, 1.2f), 0.09f).Looped(Loop.PingPong));
        _exhaust.Play();
        yield return 0.4f;

        // Has to come before the move: the endless shake would go on writing X against it, and
        // cancelling later would stop the move as well.
        _rocket.CancelTweens();
        // Climbs from -350 to 0 in one second, then hovers between 0 and 36 for as long as the
        // advert stays.
        _rocket.MoveTo(new(0, 0), 1).Eased(Ease.InOutCubic)
            .Then(() => _rocket.MoveYTo(36, 0.6f).Eased(Ease.InOutSine).Looped(Loop.PingPong));
        // Sinks the city by its own height, from 0 to -600, which takes it just below the bottom
        // edge and makes the rocket seem to rise further than it does.
        _city.MoveYTo(-_city.Size.Y, 1.1f).Eased(Ease.InCubic);
        _question.FadeTo(0, 0.4f);
        _moon.MoveYTo(290, 1.6f).Eased(Ease.OutCubic);
        _stars.Play();
        // Matches the rocket's one-second climb, so the brand bursts in on its arrival.
        yield return 1;

        _brand.ScaleTo(1, 0.45f).Eased(Ease.OutBack);
        _beans.Play();
        yield return 0.4f;

        // Starts after waits of 0.7 + 0.4 + 1 + 0.4 = 2.5 seconds and ends at about 2.9, which
        // leaves some two seconds to read it.
        _slogan.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
    }
}
