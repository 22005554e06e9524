/*
 * Queues entries and hands each to an inactive slot through Present. With ShowsOneAtATime, a lock
 * holds later entries back until the slot on screen leads to Advance; without it, each Enqueue
 * presents at once.
 */
namespace Tolvane.Game.Frame;

/// <summary>A queue of notices and the pool of slots that show them.</summary>
public abstract class NoticeManager<TSlot, TEntry> : Node
    where TSlot : NoticeSlot, new()
{
    protected NoticeManager(int slots) => topNotices = [.. Enumerable.Range(0, slots).Select(_ => Add(new TSlot()))];

    public IReadOnlyList<TSlot> topNotices { get; }

    public Queue<TEntry> noticeMessage { get; } = [];

    public bool isCurrentHaveNotice { get; private set; }

    /// <summary>Whether a notice waits until the one before it has gone.</summary>
    protected virtual bool ShowsOneAtATime => true;

    public void PopNext()
    {
        if (noticeMessage.Count == 0)
        {
            ResetLock();
            return;
        }

        if (isCurrentHaveNotice)
        {
            return;
        }

        // Locked before Present, so that an entry added meanwhile waits its turn.
        isCurrentHaveNotice = ShowsOneAtATime;
        // Taken out before a slot is sought, so an entry that cannot be shown is lost, not
        // retried.
        var entry = noticeMessage.Dequeue();
        if (topNotices.FirstOrDefault(slot => !slot.Active) is not { } free)
        {
            Recover("every slot is in use");
            return;
        }

        try
        {
            Present(free, entry);
        }
        catch (Exception error)
        {
            Recover(error.ToString());
        }
    }

    public void ResetLock() => isCurrentHaveNotice = false;

    /// <summary>The notice on screen is done: on to the next.</summary>
    public void Advance()
    {
        ResetLock();
        PopNext();
    }

    protected void Enqueue(TEntry entry)
    {
        noticeMessage.Enqueue(entry);
        PopNext();
    }

    protected abstract void Present(TSlot slot, TEntry entry);

    /// <summary>
    /// Hides all slots, including ones still showing, so that the pool is free again. Entries left
    /// in the queue wait for the next Enqueue or Advance.
    /// </summary>
    private void Recover(string reason)
    {
        Log.Error($"{Name} dropped a notice: {reason}");
        ResetLock();
        foreach (var slot in topNotices)
        {
            slot.ExitAndRecycle();
        }
    }
}
