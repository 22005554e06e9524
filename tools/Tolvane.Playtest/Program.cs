using System.CommandLine;
using Tolvane.Playtest;

// Before any command boots a game, so that each boot can start from clean statics.
StaticState.Track(typeof(GameBoot).Assembly);
Layouts.Register(typeof(GameBoot).Assembly);

// Each command is a subclass of Command in Commands/. It exits 0 only when what it checks holds, and prints its figure last.
var playtest = new RootCommand("Plays the real game with no window, on a virtual clock, and checks what happens.")
{
    new CheckResourcesCommand(),
    new CrashSavesCommand(),
    new LateGameCommand(),
    new PlayCommand(),
    new MonkeyCommand(),
    new SaveLoopCommand(),
    new ShotsCommand(),
    new RemindersCommand(),
};

return playtest.Parse(args).Invoke();
