namespace Tolvane.Game.Legacy;

/// <summary>A message body of a fixed count of numbers.</summary>
public class CommonClassIntArrary(int number)
{
    public int[] arr = new int[number];
}
