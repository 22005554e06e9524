/*
 * Stacks the layers of the reveal and prepares its clips. The constructor adds the nodes from back
 * to front, then attaches the callback and an animation player with one clip per rarity. The clips
 * set these nodes through Pose, and their events start the particles and sounds.
 */
namespace Tolvane.Game.Growth;

public sealed partial class TalentReveal
{
    // Low enough that the guide's speech fits between the verdict above the card and the banner.
    private const float FocusY = -100;
    /// <summary>
    /// A talent of higher rarity would find no clip under its name, nor a sixth star on the card.
    /// </summary>
    private const int MostStars = 5;

    private readonly Picture _openLetter = Pictures.Load("Draws/letter-open");
    private readonly Image _sky;
    /// <summary>
    /// The talent's own portrait tinted black, so that the opened letter shows a silhouette before
    /// the card gives the talent away.
    /// </summary>
    private readonly Image _stranger;
    private readonly Image _rays;
    private readonly Image _hint;
    private readonly Image _letter;
    private readonly Image _flash;
    private readonly Particles _burst;
    private readonly Particles _twinkles;
    private readonly Particles _starShower;

    public TalentReveal()
        : base(At.Fill(), Theme.Dim with { A = 255 })
    {
        BlocksPointer = true;
        var sparkle = Pictures.Load("Icons/sparkle");
        // The order is the depth: sky and rays at the back, particles behind the letter, the card
        // over the letter, and the flash over them all.
        AddAll(
            _sky = new Image(At.Fill(), Color.White),

            // Enlarged from half their size, which takes a quarter of the time to rasterise.
            _rays = new Image(At.Center(0, FocusY, 900, 900), "Effects/rays") { Scale = new(2) },
            _hint = new Image(At.Center(0, FocusY, 1000, 1000), "Effects/glow"),
            _twinkles = new Particles(At.Fill(0, 200, 0, 300), sparkle)
            {
                Rate = 9,
                Seconds = 1.6f,
                ParticleSize = 60,
                Speed = (30, 90),
                Direction = (70, 110),
            },
            _burst = new Particles(At.Center(0, FocusY, 200, 120), sparkle)
            {
                Burst = 26,
                Seconds = 0.9f,
                ParticleSize = 80,
                EndScale = 0.4f,
                Speed = (500, 1300),
                Spin = 300,
            },
            _starShower = new Particles(At.Center(0, 300, 600, 200), Pictures.Load("Icons/star"))
            {
                Burst = 36,
                Seconds = 1.8f,
                Speed = (600, 1300),
                Direction = (20, 160),
                Gravity = 1500,
                Spin = 360,
            },
            _letter = new Image(At.Center(0, FocusY, 600, 500))
            {
                Children = [_stranger = new Image(At.Top(0, -52, 230, 230)) { Tint = Color.Black, Alpha = 0.8f }],
            },
            Card = new TalentCard(At.Center(0, FocusY, TalentCard.Width, TalentCard.Height)),
            _flash = new Image(At.Fill(), Color.White));

        // Attached to this node because EndReturn looks for the popup among the node's ancestors.
        // All the clips share this one callback.
        var events = Attach(new QZ_HireTalentCallback());
        // Has to follow AddAll: Reveal binds _burst.Play on the spot, and that fails while _burst
        // is still null.
        Animation = Attach(new AnimationPlayer([.. Enumerable.Range(1, MostStars).Select(rarity => Reveal(rarity, events))]));
    }

    public TalentCard Card { get; }

    /// <summary>Has a clip for each rarity, the longer the more stars there are to land.</summary>
    public AnimationPlayer Animation { get; }
}
