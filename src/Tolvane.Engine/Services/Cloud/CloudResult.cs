namespace Tolvane.Engine;

/// <summary>How a request to the cloud service ended.</summary>
public sealed record CloudResult(CloudStatus Status, string Message)
{
    public static CloudResult Success { get; } = new(CloudStatus.Success, "");

    public bool IsSuccess => Status == CloudStatus.Success;
}
