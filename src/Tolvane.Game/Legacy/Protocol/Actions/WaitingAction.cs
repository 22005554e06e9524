namespace Tolvane.Game.Legacy;

/// <summary>A request in the queue for the server. Queuing it counts as one more try.</summary>
public class WaitingAction(string actionName, GameAction gameAction, bool autoRetry, int retryEnquene)
{
    public string actionName = actionName;
    public GameAction actionMsg = gameAction;
    public bool autoRetry = autoRetry;
    public int retryEnquene = retryEnquene + 1;
}
