namespace Drovask.Engine;

/// <summary>Opens links in the browser or the store.</summary>
public interface ILinks
{
    void Open(string url);
}
