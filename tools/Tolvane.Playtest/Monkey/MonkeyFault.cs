/*
 * Runs an invariant's check through to its end, and throws a single exception that names every
 * problem found.
 */
namespace Tolvane.Playtest;

/// <summary>Something that must always hold does not.</summary>
public sealed class MonkeyFault(string message) : Exception(message)
{
    public static void ThrowIfAny(string invariant, IEnumerable<string> problems)
    {
        if (problems.ToList() is [_, ..] found)
        {
            throw new MonkeyFault($"{invariant}: {string.Join("; ", found)}");
        }
    }
}
