namespace Tolvane.Playtest;

/// <summary>
/// Chooses among the buttons that a tap would reach. It is curious about the kinds that it has tried least, and all but
/// shuns some, so that not every game takes the ads pass or leaves each popup at once.
/// </summary>
internal sealed class ButtonPicker(GameDriver game, RandomSource random)
{
    private static readonly float[] FirstAppetites = [0.01f, 1, 1, 1, 1, 4];

    private readonly Dictionary<string, (float Appetite, int Taps)> _kinds = [];

    /// <summary>The screens that a button lies in and what it calls, which the rows of a list have in common.</summary>
    public static string NameOf(Button button) => $"{ScreensOf(button)}{button.Clicked?.Method.Name}";

    public Button? Pick()
    {
        var screen = game.Stage.Root.Bounds;
        var kinds = game.All<Button>()
            .Where(button => screen.Contains(button.WorldBounds.Center))
            .GroupBy(NameOf)
            .OrderBy(kind => WaitFor(kind.Key));

        // Hit tests are slow, so the order is settled first and the first button within reach wins.
        if (kinds.SelectMany(kind => kind.OrderBy(_ => random.Range(0f, 1f))).FirstOrDefault(game.CanReach) is not { } chosen)
        {
            return null;
        }

        var (appetite, taps) = _kinds[NameOf(chosen)];
        _kinds[NameOf(chosen)] = (appetite, taps + 1);
        return chosen;
    }

    private static string ScreensOf(Node? node) => node is null
        ? ""
        : ScreensOf(node.Parent) + (node.GetType().Assembly == typeof(Node).Assembly ? "" : node.Name + "/");

    /// <summary>A random wait; the shortest of several falls to each kind in proportion to its weight.</summary>
    private float WaitFor(string kind)
    {
        _kinds.TryAdd(kind, (random.Pick(FirstAppetites), 0));
        var (appetite, taps) = _kinds[kind];
        return -MathF.Log(random.Range(0f, 1f)) * (1 + taps) / appetite;
    }
}
