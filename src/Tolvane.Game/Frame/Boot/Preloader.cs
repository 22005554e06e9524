namespace Tolvane.Game.Frame;

/// <summary>Readies the pictures, sounds, fonts and the screens' code behind the splash and the cover.</summary>
public static class Preloader
{
    private const string CoverFolder = "Cover/";

    /// <summary>The pictures of the splash and the cover, which go first.</summary>
    public static Task CoverPictures =>
        field ??= Run(Task.CompletedTask, () => Prepare(path => path.StartsWith(CoverFolder, StringComparison.Ordinal)));

    public static Task Everything => field ??= Task.WhenAll(
        Run(CoverPictures, PrepareGamePictures),
        Run(CoverPictures, AudioClips.PrepareAll),
        Run(CoverPictures, CompileScreens));

    /// <summary>Opens each language's fonts, which would otherwise hold up the options. Main thread only.</summary>
    public static void FindFonts()
    {
        foreach (var language in Device.Services.HasDisplay ? LanguageInfo.All : [])
        {
            if (GameLanguageManager.CanShow(language.Type))
            {
                var name = new Label(At.Fill(), Theme.Number, language.ListedName) { Font = FontPro.FontOf(language.Type) };
                _ = name.PreferredSize;
            }
        }
    }

    // With nobody watching, everything loads on first use, and a run takes the same frames every time.
    private static Task Run(Task after, Action work) =>
        Device.Services.HasDisplay ? after.ContinueWith(_ => work(), TaskScheduler.Default) : Task.CompletedTask;

    private static void CompileScreens() => Precompiler.Compile(
        typeof(Node).Assembly.GetTypes().Concat(typeof(Preloader).Assembly.GetTypes()).Where(IsOnStage));

    // Lambdas and iterators are compiled into types nested in the one that holds them.
    private static bool IsOnStage(Type type) => type.DeclaringType is { } holder
        ? IsOnStage(holder)
        : type.IsAssignableTo(typeof(Entity)) && type.Namespace != "Tolvane.Game.Legacy";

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
