using System.Globalization;
using System.Text.RegularExpressions;

namespace Tolvane.Engine;

/// <summary>Keeps named entries in a folder, each one an encrypted file that is replaced atomically.</summary>
/// <param name="mostBytes">The longest entry that is read; a longer file is refused unread.</param>
public sealed class SaveFileStore(string folder, string password, int mostBytes)
{
    public SaveCipher Cipher { get; } = new(password);

    /// <summary>The entry's content; null only when there certainly is none. Any other trouble throws.</summary>
    public byte[]? Load(string name)
    {
        return GuardedFile.Read(PathOf(name), mostBytes) is { } content ? Cipher.Decrypt(content) : null;
    }

    public void Save(string name, ReadOnlySpan<byte> content)
    {
        // The folder may have been cleared away since the game started, and then another game may have taken it.
        Device.Services.FolderLock?.Hold();
        Directory.CreateDirectory(folder);
        AtomicFile.Write(PathOf(name), Cipher.Encrypt(content));
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    /// <summary>
    /// Moves an entry out of the way under a dated name, which it returns, and so whatever stands in its place, a folder
    /// too. No file is ever replaced. A link is moved as it stands: the file that it leads to, in a synced folder, say,
    /// may be one that another device can still read, and is never written over, at the cost of the saves that follow
    /// going into this folder itself.
    /// </summary>
    public string SetAside(string name)
    {
        var free = FreeName(name, "unreadable");
        if (FolderInTheWayException.IsAt(PathOf(name)))
        {
            Directory.Move(PathOf(name), PathOf(free));
        }
        else
        {
            File.Move(PathOf(name), PathOf(free));
        }

        return free;
    }

    /// <summary>
    /// Keeps a copy of an entry, as it is stored, under a dated name, which it returns; null when there is no entry. No
    /// file is ever replaced.
    /// </summary>
    public string? KeepCopy(string name, string reason)
    {
        if (GuardedFile.Read(PathOf(name), mostBytes) is not { } content)
        {
            return null;
        }

        var free = FreeName(name, reason);
        AtomicFile.Write(PathOf(free), content, followsLink: false);
        return free;
    }

    /// <summary>
    /// The entry's name, the reason and the time, with a number added where anything has that name already, a folder
    /// that a move would fail on or put the entry into, say.
    /// </summary>
    private string FreeName(string name, string reason)
    {
        var dated = string.Create(CultureInfo.InvariantCulture, $"{name}.{reason}-{Device.Clock.GetUtcNow():yyyyMMdd-HHmmss}");
        var free = dated;
        for (var copy = 2; GuardedFile.IsTaken(PathOf(free)); copy++)
        {
            free = $"{dated}-{copy}";
        }

        return free;
    }

    /// <summary>
    /// Removes the files that <see cref="KeepCopy"/> made for the reason, all but the newest few, once the copy just kept
    /// has done its part: the copy stays whatever its date, since a clock set back can date it earliest, and older goes
    /// by the date in the name. Only names of the dated shape are touched, so that a player's own file beside them stays.
    /// A copy that cannot be removed, or a folder that cannot be listed, is only logged, since the new one is kept already.
    /// </summary>
    /// <param name="newest">How many copies for this reason are kept, the one just kept among them.</param>
    public void RemoveOlderCopies(string name, string reason, string kept, int newest)
    {
        var shape = new Regex($@"^{Regex.Escape(name)}\.{Regex.Escape(reason)}-(\d{{8}}-\d{{6}})(?:-(\d{{1,9}}))?$", RegexOptions.CultureInvariant);
        string[] older;
        try
        {
            older =
            [
                .. Directory.EnumerateFiles(folder, $"{name}.{reason}-*")
                    .Select(path => Path.GetFileName(path))
                    .Select(file => (File: file, Shape: shape.Match(file)))
                    .Where(copy => copy.Shape.Success && copy.File != kept)
                    .OrderByDescending(copy => copy.Shape.Groups[1].Value, StringComparer.Ordinal)
                    .ThenByDescending(copy => copy.Shape.Groups[2].Success ? int.Parse(copy.Shape.Groups[2].Value, CultureInfo.InvariantCulture) : 1)
                    .Skip(newest - 1)
                    .Select(copy => copy.File),
            ];
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The old copies of {name} could not be listed: {error.Message}");
            return;
        }

        foreach (var file in older)
        {
            try
            {
                File.Delete(PathOf(file));
            }
            catch (Exception error) when (error.IsFileError())
            {
                Log.Warning($"The old copy {file} could not be removed: {error.Message}");
            }
        }
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
