namespace Tolvane.Game.Legacy;

/// <summary>A flag held by reference.</summary>
public class BoolWrapperClass
{
    public bool isTrue;

    public void SetTure() => isTrue = true;

    public bool GetState() => isTrue;

    public void Reset() => isTrue = false;
}
