namespace Tolvane.Playtest;

/// <summary>The screenshots of one part of the game. Every class that implements it is found and run.</summary>
public interface IShotSet
{
    void Take(Studio studio);
}
