namespace Tolvane.Game.Legacy;

/// <summary>How the content records copy their collections: by adding to the target, never by clearing it.</summary>
internal static class ContentCopies
{
    /// <summary>A new record of the declared type, so a derived source loses what it adds.</summary>
    public static T Of<T>(T source)
        where T : IContent, new()
    {
        var copy = new T();
        copy.copyFrom(source);
        return copy;
    }

    public static void AddAll<TKey, TValue>(this Dictionary<TKey, TValue> target, Dictionary<TKey, TValue> source)
        where TKey : notnull
    {
        foreach (var (key, value) in source)
        {
            target.Add(key, value);
        }
    }

    public static void AddCopies(this Dictionary<int, GameItem> target, Dictionary<int, GameItem> source) =>
        target.AddAll(source.ToDictionary(entry => entry.Key, entry => Of(entry.Value)));
}
