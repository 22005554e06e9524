namespace Tolvane.Engine;

/// <summary>The lifecycle calls that the stage makes on an entity.</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    Update,
    FixedStep,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Back,
    Quit,
}
