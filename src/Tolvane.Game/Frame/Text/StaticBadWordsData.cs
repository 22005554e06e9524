namespace Tolvane.Game.Frame;

/// <summary>Words that the game never wants to show.</summary>
public static class StaticBadWordsData
{
    public static List<string> badWordsMap { get; private set; } = [];

    public static void Init() => InitData();

    private static void InitData() =>
        badWordsMap = [.. (Resources.LoadText("TextAsset/BadWords") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)];
}
