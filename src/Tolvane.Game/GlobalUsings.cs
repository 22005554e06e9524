global using System.Numerics;
global using Tolvane.Engine;
