namespace Tolvane.Playtest;

/// <summary>
/// A cloud on a full disk: it reads as it did, and no upload can be written to it. With <see cref="BlockSaves"/>, the
/// data folder cannot be written either.
/// </summary>
public sealed class FullDisk(ICloudSaves cloud) : ICloudSaves
{
    private static readonly CloudResult NoSpace = new(CloudStatus.Failed, "No space left on device");

    /// <summary>Makes every save fail: a folder that holds a file stands where the save's new copy is written.</summary>
    public static void BlockSaves(string dataFolder) => File.WriteAllText(
        Path.Combine(Directory.CreateDirectory(Path.Combine(dataFolder, SaveDataManager.ProfileFile + ".tmp")).FullName, "in the way"), "");

    public void SignIn(bool interactive, Action<CloudResult> answer) => cloud.SignIn(interactive, answer);

    public void ShowList(string title, Action<CloudResult, SnapshotChoice> answer) => cloud.ShowList(title, answer);

    public void Open(string name, Action<CloudResult, Snapshot> answer) => cloud.Open(name, answer);

    public void Commit(string name, Snapshot snapshot, byte[] coverPng, Action<CloudResult> answer) =>
        Stage.Current.Post(() => answer(NoSpace));
}
