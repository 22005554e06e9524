namespace Tolvane.Game.Frame;

/// <summary>A key with two values.</summary>
public readonly record struct KeyValueTriple<TKey, TValue, TValue2>(TKey Key, TValue Value, TValue2 Value2);
