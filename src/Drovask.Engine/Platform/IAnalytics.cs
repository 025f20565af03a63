namespace Drovask.Engine;

/// <summary>Takes the game's custom events.</summary>
public interface IAnalytics
{
    void Send(string name, params (string Key, object Value)[] values);
}
