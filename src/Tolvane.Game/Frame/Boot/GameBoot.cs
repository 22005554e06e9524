namespace Tolvane.Game.Frame;

/// <summary>The game's one entry point for a host.</summary>
public static class GameBoot
{
    public static LaunchOptions Options { get; private set; } = new();

    /// <summary>Starts the game on an empty stage; the host has installed its services by then.</summary>
    public static void Start(Stage stage, LaunchOptions options)
    {
        Options = options;
        Layouts.Register(typeof(GameBoot).Assembly);
        SoundLibrary.Register();
        stage.LoadScene(Scenes.Splash);
    }
}
