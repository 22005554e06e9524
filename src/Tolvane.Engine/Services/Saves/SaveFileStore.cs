using System.Globalization;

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

    /// <summary>The entry's name, the reason and the time, with a number added where a file has that name already.</summary>
    private string FreeName(string name, string reason)
    {
        var dated = string.Create(CultureInfo.InvariantCulture, $"{name}.{reason}-{Device.Clock.GetUtcNow():yyyyMMdd-HHmmss}");
        var free = dated;
        for (var copy = 2; File.Exists(PathOf(free)); copy++)
        {
            free = $"{dated}-{copy}";
        }

        return free;
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
