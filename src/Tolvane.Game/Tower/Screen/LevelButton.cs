namespace Tolvane.Game.Tower;

/// <summary>Shows a level and opens its level-up. It is green, with a hopping arrow, while a level is affordable.</summary>
public sealed class LevelButton : ThemeButton
{
    private const float HopSeconds = 0.9f;
    private const float HopHeight = 8;

    private readonly Image _arrow;
    private readonly AnimationPlayer _hop;
    private readonly Func<int, string> _tag;
    private int? _level;

    /// <param name="tag">Writes the level as the button shows it.</param>
    public LevelButton(Place place, Action clicked, Func<int, string> tag)
        : base(place, Theme.Blue, clicked)
    {
        _tag = tag;
        var caption = Face.Add(new Amount(At.Fill(8, 4, 16, 0), Pictures.Load("Icons/arrow-up"), Theme.Outlined(36), "N/A"));
        (_arrow, Label) = (caption.Icon, caption.Label);
        _hop = Attach(new AnimationPlayer(new Clip("Hop", HopSeconds, Hop) { Loops = true }));
    }

    public FontPro Label { get; }

    /// <summary>Cheap enough to call after every sale.</summary>
    /// <param name="level">Null when there is nobody to level.</param>
    public void Show(int? level, bool isAffordable)
    {
        if (level != _level)
        {
            _level = level;
            Label.Text = level is { } shown ? _tag(shown) : "N/A";
        }

        Swatch = isAffordable ? Theme.Green : Theme.Blue;
        if (isAffordable)
        {
            _hop.Play();
        }
        else
        {
            _hop.Stop();
            Hop(0);
        }
    }

    public void Show(GameTalent? manager) =>
        Show(manager?.level, manager is not null && QZ_UpgradeManager.OneLevelOf(manager).IsAffordable);

    // The tag may hold a word of the language table.
    protected override void OnCreate() => this.WhenLanguageChanges(() => Label.Text = _level is { } level ? _tag(level) : Label.Text);

    private void Hop(float time) => _arrow.Y = float.SinPi(time) * HopHeight;
}
