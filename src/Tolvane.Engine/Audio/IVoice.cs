namespace Tolvane.Engine;

/// <summary>One sound under way on an output.</summary>
public interface IVoice
{
    float Volume { set; }

    void Stop();
}
