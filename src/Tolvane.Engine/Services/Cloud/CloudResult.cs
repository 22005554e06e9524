namespace Tolvane.Engine;

/// <summary>How a request to the cloud service ended.</summary>
public sealed record CloudResult(CloudStatus Status, string Message)
{
    public static CloudResult Success { get; } = new(CloudStatus.Success, "");

    /// <summary>
    /// The name of a folder that stands where a file of the snapshot belongs, when that is why the request failed: then
    /// it fails again until someone moves the folder.
    /// </summary>
    public string? FolderInTheWay { get; init; }

    public bool IsSuccess => Status == CloudStatus.Success;
}
