using System.CommandLine;
using Tolvane.Playtest;

// Each command is a subclass of Command in Commands/. It exits 0 only when what it checks holds, and prints its figure last.
var playtest = new RootCommand("Plays the real game with no window, on a virtual clock, and checks what happens.")
{
    new BenchCommand(),
    new CheckResourcesCommand(),
    new CrashSavesCommand(),
    new LateGameCommand(),
    new PlayCommand(),
    new MonkeyCommand(),
    new SaveLoopCommand(),
    new SaveOnceCommand(),
    new SavedCoinsCommand(),
    new ShotsCommand(),
    new RemindersCommand(),
};

var parsed = playtest.Parse(args);

// Lets each boot start from clean statics. It also runs every static initialiser, which would flatter the bench's one boot.
if (parsed.CommandResult.Command is not BenchCommand)
{
    StaticState.Track(typeof(GameBoot).Assembly);
    Layouts.Register(typeof(GameBoot).Assembly);
}

return parsed.Invoke();
