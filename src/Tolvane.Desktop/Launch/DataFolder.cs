namespace Tolvane.Desktop;

/// <summary>The folder that holds the save, the settings and the log.</summary>
internal static class DataFolder
{
    public static string Default { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TolvaneInc");

    /// <summary>Makes the folder this game's alone until the result is disposed or the process ends.</summary>
    /// <exception cref="LaunchException">The folder cannot be written, its lock file cannot be this game's, or another game has it.</exception>
    public static FolderClaim Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // Saving makes new files, which an old, writable lock file would not vouch for.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return FolderClaim.TryTake(folder)
                ?? throw new LaunchException($"The game is already running with the data folder {folder}.");
        }
        catch (LockFileException error)
        {
            throw new LaunchException($"{error.Message} Remove it, or choose another data folder with --data-dir.");
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new LaunchException($"Cannot write to the data folder {folder}. Choose another with --data-dir.");
        }
    }
}
