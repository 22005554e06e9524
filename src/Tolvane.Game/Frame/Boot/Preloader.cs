namespace Tolvane.Game.Frame;

/// <summary>Reads the pictures and synthesises the sounds on other threads, behind the splash and the cover.</summary>
public static class Preloader
{
    private const string CoverFolder = "Cover/";

    /// <summary>The pictures of the splash and the cover, which go first.</summary>
    public static Task CoverPictures =>
        field ??= Run(Task.CompletedTask, () => Prepare(path => path.StartsWith(CoverFolder, StringComparison.Ordinal)));

    public static Task Everything =>
        field ??= Task.WhenAll(Run(CoverPictures, PrepareGamePictures), Run(CoverPictures, AudioClips.PrepareAll));

    // With nobody watching, everything loads on first use, and a run takes the same frames every time.
    private static Task Run(Task after, Action work) =>
        Device.Services.HasDisplay ? after.ContinueWith(_ => work(), TaskScheduler.Default) : Task.CompletedTask;

    private static void PrepareGamePictures()
    {
        // The pieces that people are made of are read by the people themselves.
        Prepare(path => !path.StartsWith("People/", StringComparison.Ordinal));
        foreach (var picture in People.AllPictures)
        {
            picture.Prepare();
        }
    }

    private static void Prepare(Func<string, bool> isWanted)
    {
        foreach (var path in Resources.List(Pictures.Extension).Where(isWanted))
        {
            Pictures.Load(path).Prepare();
        }
    }
}
