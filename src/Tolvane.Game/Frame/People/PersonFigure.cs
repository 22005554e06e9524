namespace Tolvane.Game.Frame;

/// <summary>
/// A person who stands or walks on the spot: 130 × 190, facing right, with the pivot at the feet. A scale of (-1, 1) turns
/// them round; any other scale draws slower and softer than a change of size does.
/// </summary>
public sealed class PersonFigure : Image
{
    public const string WalkClip = "CharacterWalk";
    public const string StandClip = "CharacterStand";

    private const float WalkSeconds = 0.5f;
    private const float StandSeconds = 3.2f;
    private const int BreathsPerStand = 2;
    private const float BlinkStart = 0.58f;
    private const float BlinkEnd = 0.63f;

    private readonly Person _person;

    private PersonFigure(Person person)
        : base(At.Size(FigurePicture.Size.X, FigurePicture.Size.Y) with { Pivot = new(0.5f, 0) }, person.Standing)
    {
        _person = person;
        Animations = Attach(new AnimationPlayer(
            new Clip(StandClip, StandSeconds, Stand) { Loops = true },
            new Clip(WalkClip, WalkSeconds, Walk) { Loops = true }));
        Animations.Play();
    }

    /// <summary>Plays <see cref="StandClip"/> until told otherwise.</summary>
    public AnimationPlayer Animations { get; }

    /// <exception cref="ArgumentOutOfRangeException">There is no such talent.</exception>
    public static PersonFigure Talent(int id) =>
        new(People.Talent(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "No such talent."));

    /// <exception cref="ArgumentOutOfRangeException">The number is not from 1 to 10.</exception>
    public static PersonFigure Customer(int number) =>
        new(People.Customer(number) ?? throw new ArgumentOutOfRangeException(nameof(number), number, "No such customer."));

    /// <summary>The player's assistant, who explains the game.</summary>
    public static PersonFigure Assistant(Place place) => new(People.Assistant) { Place = place };

    private void Stand(float share) => Picture = share switch
    {
        >= BlinkStart and < BlinkEnd => _person.Blinking,
        _ when share * BreathsPerStand % 1 >= 0.5f => _person.Exhaling,
        _ => _person.Standing,
    };

    private void Walk(float share) => Picture = _person.Walking[(int)(share * _person.Walking.Count) % _person.Walking.Count];
}
