/*
 * Answers each cloud call with the same SignInRequired refusal: ShowList, Open and Commit all go
 * through SignIn, which hands the answer to Stage.Current.Post, and nothing passed in is stored.
 */
namespace Tolvane.Game.State;

/// <summary>Stands in on a device without a cloud service: nobody can sign in.</summary>
internal sealed class NoCloud : ICloudSaves
{
    private static readonly CloudResult Refusal = new(CloudStatus.SignInRequired, "No cloud service is set up.");

    public static NoCloud Instance { get; } = new();

    public void SignIn(bool interactive, Action<CloudResult> answer) => Stage.Current.Post(() => answer(Refusal));

    public void ShowList(string title, Action<CloudResult, SnapshotChoice> answer) =>
        SignIn(false, result => answer(result, default));

    /// <summary>
    /// The snapshot beside the refusal is Snapshot.Empty, not null.
    /// </summary>
    public void Open(string name, Action<CloudResult, Snapshot> answer) =>
        SignIn(false, result => answer(result, Snapshot.Empty));

    public void Commit(string name, Snapshot snapshot, byte[] coverPng, Action<CloudResult> answer) => SignIn(false, answer);
}
