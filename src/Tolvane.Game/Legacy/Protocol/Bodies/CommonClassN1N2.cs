namespace Tolvane.Game.Legacy;

/// <summary>A message body of two numbers.</summary>
[Serializable]
public class CommonClassN1N2
{
    public int n1;
    public int n2;
}
