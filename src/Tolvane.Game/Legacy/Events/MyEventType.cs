namespace Tolvane.Game.Legacy;

/// <summary>The two kinds of timed event.</summary>
public enum MyEventType
{
    Undefined = 0,
    LoginEvent = 1,
    SpecialEvent = 2,
}
