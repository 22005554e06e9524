/*
 * Joins the parent console first, then returns the command's result as exit code.
 */
using Tolvane.Desktop;

ParentConsole.Join();
return GameCommand.Run(args);
