namespace Tolvane.Playtest;

/// <summary>Takes screenshots into a folder, and notes every text on them that a player could not read.</summary>
public sealed class Studio(string folder, LanguageType language, int width)
{
    private readonly CoverCheck _covers = new();
    private readonly OverflowCheck _overflows = new();

    public int Count { get; private set; }

    public SortedSet<string> Problems { get; } = new(StringComparer.Ordinal);

    /// <summary>Boots a game in the language of the shots. Only one game runs at a time.</summary>
    public GameDriver Start(Func<UserProfile>? profile = null) => Start(new GameOptions { Profile = profile });

    public GameDriver Start(GameOptions options) => new(options with { Language = language });

    public void Shoot(HeadlessHost game, string name)
    {
        game.Screenshot(Path.Combine(folder, name + ".png"), width, (int)(width * Stage.Height / Stage.Width));
        Count++;

        // Labels that are scrolled out of view count too: the player will get to them.
        foreach (var label in game.Stage.Root.Descendants().OfType<Label>().Where(label => label.IsRunning))
        {
            if (ProblemOf(label) is { } problem)
            {
                var text = label.Text.ReplaceLineEndings(" ");
                Problems.Add($"{name}: {problem} in \"{text}\" ({label.Size.X} × {label.Size.Y}, {label})");
            }
        }

        foreach (var problem in _covers.Problems(game.Stage).Concat(_overflows.Problems(game.Stage)))
        {
            Problems.Add($"{name}: {problem}");
        }
    }

    private static string? ProblemOf(Label label) => label switch
    {
        _ when label.Get<GameTextLoader>() is { } loader && !GameLanguageManager.HasThisLine(loader.languageIndex) =>
            $"no text {loader.languageIndex}",
        _ when TextFaults.Of(label.Text) is { } fault => fault,
        _ when TextFaults.OfOffer(label.Text, IsOnButton(label), label.Ancestor<JX_PopBase>() is not null) is { } fault => fault,
        { HasMissingGlyph: true } => "a missing glyph",
        { IsClipped: true } => "clipped text",
        _ => null,
    };

    // The kit's raised buttons and the store's cards buy or take something; a plain button only opens a screen.
    private static bool IsOnButton(Label label) => label.Ancestor<ThemeButton>() is not null || label.Ancestor<StoreCard>() is not null;
}
