using Tolvane.Desktop;

return GameCommand.Run(args);
