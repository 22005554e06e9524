global using System.Numerics;
global using Tolvane.Engine;
global using Tolvane.Game.DataObject;
global using Tolvane.Game.Frame;
global using Tolvane.Game.Growth;
global using Tolvane.Game.State;
global using Tolvane.Game.Tower;
