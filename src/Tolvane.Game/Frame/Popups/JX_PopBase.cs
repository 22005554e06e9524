namespace Tolvane.Game.Frame;

/// <summary>
/// The base of every popup: the newest lies on top and alone takes taps, and however it closes, it gives back the
/// banner's cross and the quest lines.
/// </summary>
public abstract partial class JX_PopBase : Canvas
{
    public const string CloseClip = "JX_PopOutformation";
    public const string FastCloseClip = "JX_PopOutformationFast";

    // Every popup from its creation to its destruction, hidden and closing ones too.
    private static readonly List<JX_PopBase> Existing = [];

    private Action? _crossAction;
    private bool _hidesOverlay;

    /// <summary>The sorting order of the front-most popup.</summary>
    public static int latestLayer { get; private set; } = SortingOrders.BelowPopups;

    /// <summary>The popups that are shown and not yet closing, oldest first.</summary>
    public static List<JX_PopBase> OpenedPop { get; } = [];

    /// <summary>The popup to resume whenever one is destroyed.</summary>
    public static JX_PopBase? lastCaller { get => field.Live(); set; }

    /// <summary>What the banner's cross does: the close action of the newest panel that has taken it.</summary>
    public static Action? sharedCallback { get; private set; }

    /// <summary>Whether the front-most popup is one that leaves the banner out of reach.</summary>
    public static bool CoversBanner => OpenedPop is [.., { _crossAction: null } or { CanClose: false }];

    /// <summary>Whether some open popup is in the middle of something that the player must see out.</summary>
    public static bool IsAnyLocked => OpenedPop.Exists(static popup => !popup.CanClose);

    public bool frozenUpdate { get; private set; }

    public Action? callbackOnExit { get; set; }

    public bool IsOpen => OpenedPop.Contains(this);

    /// <summary>False while the player must stay, as during a trade.</summary>
    protected virtual bool CanClose => true;

    /// <summary>The live popup of a class, without creating one.</summary>
    public static T? Find<T>()
        where T : JX_PopBase
    {
        foreach (var popup in Existing)
        {
            if (popup is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The resource path of a popup class's layout.</summary>
    public static string LayoutOf(Type popup) =>
        (popup.Name.StartsWith("JX_", StringComparison.Ordinal) ? "JXProject/" : "QZ_Project/") + popup.Name;

    public static void CloseAllPop()
    {
        foreach (var popup in OpenedPop.ToArray())
        {
            popup.Exit();
        }

        // An override of Exit may have skipped the base steps.
        foreach (var popup in OpenedPop.ToArray())
        {
            popup.Release();
        }
    }

    public virtual void Show()
    {
        // Its set-up found nothing to show and closed it before it was ever shown.
        if (IsDestroyed)
        {
            return;
        }

        SortingOrder = ++latestLayer;
        Active = canvasGroup.Active = canvasGroup.TakesPointer = true;
        animations.Play();
        HideAllOverlay();
        OpenedPop.Remove(this);
        OpenedPop.Add(this);
        RefreshCross();
    }

    public virtual void Exit() => Close(CloseClip);

    /// <summary>Finishes closing, at the end of the close clip.</summary>
    public virtual void DestroyObject()
    {
        Stage.Guard(() =>
        {
            lastCaller?.Resume();
            callbackOnExit?.Invoke();
        });
        Destroy();
    }

    public virtual void Pause() => frozenUpdate = true;

    public virtual void Resume() => frozenUpdate = false;

    /// <summary>What a panel's own close button does: the same as the banner's cross.</summary>
    public virtual void SuperExit()
    {
        if (sharedCallback is { } close && CanClose)
        {
            close();
            QZ_SoundUtils.PlayClickAndCloseMenu();
        }
    }

    /// <summary>Hides the quest lines on this popup's behalf, once however often it is shown.</summary>
    public void HideAllOverlay()
    {
        if (!_hidesOverlay)
        {
            _hidesOverlay = true;
            QZ_MainQuestOverlay.instance?.Disappear();
        }
    }

    public void ResumeOverlay()
    {
        if (_hidesOverlay)
        {
            _hidesOverlay = false;
            QZ_MainQuestOverlay.instance?.Resume();
        }
    }

    /// <summary>The one live popup of a class, made from its layout, hidden, when there is none.</summary>
    /// <param name="layout">The path of a layout other than the one named after the class.</param>
    protected static T GetOrCreate<T>(string? layout = null)
        where T : JX_PopBase =>
        Find<T>() ?? (UICamera.instance?.camera ?? Stage.Current.Root).Add(Layouts.Create<T>(layout ?? LayoutOf(typeof(T))));

    /// <summary>
    /// Puts the cross in the place of the banner's settings button while this popup is open. When it closes, the
    /// cross goes back to the panel beneath, if there is one.
    /// </summary>
    /// <param name="close">What the cross does; <see cref="Exit"/> unless given.</param>
    protected void TakeCross(Action? close = null)
    {
        _crossAction = close ?? Exit;
        RefreshCross();
    }

    protected void Close(string clip)
    {
        if (!Active)
        {
            // Never shown, so there is nothing to animate.
            Destroy();
        }
        else if (animations.Playing?.Name is not (CloseClip or FastCloseClip))
        {
            canvasGroup.TakesPointer = false;
            animations.Play(clip);
            Release();
        }
    }

    /// <summary>The popup has stopped being open, in whatever way.</summary>
    protected virtual void OnClosed()
    {
    }

    private static void RefreshCross()
    {
        sharedCallback = OpenedPop.FindLast(popup => popup._crossAction is not null)?._crossAction;
        HomeTopBanner.instance?.ShowCross(sharedCallback is not null);
    }

    private void Release()
    {
        var wasOpen = OpenedPop.Remove(this);
        _crossAction = null;
        ResumeOverlay();
        RefreshCross();
        if (wasOpen)
        {
            OnClosed();
        }
    }

    private void Forget()
    {
        Existing.Remove(this);
        Release();
        callbackOnExit = null;
        latestLayer = Existing.Select(popup => popup.SortingOrder).Append(SortingOrders.BelowPopups).Max();
    }
}
