using System.Security.Cryptography;
using System.Text;

namespace Tolvane.Playtest;

/// <summary>
/// What a monkey did: the latest actions in words, and a digest of them all. A run of weeks of game time takes millions
/// of actions, so it keeps no more of them than a failure report shows.
/// </summary>
public sealed class Trail(int kept) : IDisposable
{
    private readonly Queue<string> _latest = new();
    private readonly IncrementalHash _digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

    /// <summary>How many actions there have been.</summary>
    public long Count { get; private set; }

    /// <summary>The latest actions, oldest first.</summary>
    public IReadOnlyCollection<string> Latest => _latest;

    public void Add(string action)
    {
        _digest.AppendData(Encoding.UTF8.GetBytes(action));
        _latest.Enqueue(action);
        if (_latest.Count > kept)
        {
            _latest.Dequeue();
        }

        Count++;
    }

    /// <summary>A digest of every action and then of what the run ended with, which a replay repeats.</summary>
    public string Fingerprint(string ending)
    {
        _digest.AppendData(Encoding.UTF8.GetBytes(ending));
        return Convert.ToHexStringLower(_digest.GetHashAndReset())[..8];
    }

    public void Dispose() => _digest.Dispose();
}
