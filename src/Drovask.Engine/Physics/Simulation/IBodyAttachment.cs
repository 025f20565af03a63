namespace Drovask.Engine;

/// <summary>A wheel or a joint: something that needs its body, which may be added or switched on later than itself.</summary>
internal interface IBodyAttachment
{
    /// <summary>The body has come or gone.</summary>
    void Reattach();

    /// <summary>Called before the next step or query, when the bodies are ready.</summary>
    void Attach();
}
