/*
 * Shows whether an area is locked, selected or the player's current one. Setup reads the first and
 * last from the game's state, and a tap runs OnSelect, which passes the area to QZ_BranchManager.
 */
namespace Tolvane.Game.Growth;

/// <summary>An area's marker on the city map.</summary>
public sealed partial class QZ_Branch : Button
{
    private static readonly Color LockedTint = new(130, 130, 130);

    public int branchId { get; }

    public void Setup()
    {
        LockIcon(!QZ_LazyUtils.GetBranch(branchId));
        _herePin.Active = branchId == QZ_MallArea.currentLocation;
        UnSelect();
    }

    public void LockIcon(bool isLock)
    {
        lockIcon.Active = isLock;
        placeImage.Tint = isLock ? LockedTint : Color.White;
    }

    public void UnSelect() => (highLight.Active, blackFrame.Active) = (false, true);

    public void OnSelect()
    {
        // Must come before the highlight is set: OnClickBranch unselects all markers, this one
        // included.
        QZ_BranchManager.instance?.OnClickBranch(branchId);
        (highLight.Active, blackFrame.Active) = (true, false);
    }

    public void Celebrate() => _sparkles.Play();
}
