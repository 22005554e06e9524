namespace Tolvane.Engine;

/// <summary>What whoever installs the game may override: passwords, links, identifiers.</summary>
public sealed class Settings(IReadOnlyDictionary<string, string>? overrides = null)
{
    public string Get(string name, string fallback) => overrides?.GetValueOrDefault(name) ?? fallback;
}
