namespace Tolvane.Desktop;

/// <summary>What lies at the lock file's path can hold no lock of this game, which says what is wrong with it.</summary>
internal sealed class LockFileException(string path, string fault) : IOException($"The lock file {path} {fault}.");
