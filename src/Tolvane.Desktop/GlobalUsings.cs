global using System.Numerics;
global using Tolvane.Engine;
global using Tolvane.Game.Frame;
