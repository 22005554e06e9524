namespace Tolvane.Engine;

/// <summary>The code of a <see cref="CloudResult"/>.</summary>
public enum CloudStatus
{
    Success,
    SignInRequired,
    Failed,
}
