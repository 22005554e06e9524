namespace Tolvane.Game.Frame;

/// <summary>Moves a scene object to and fro. Its local and its anchored position move alike.</summary>
public sealed class SelfREpeatMoveUI_3D : SelfRepeatMoveUI;
