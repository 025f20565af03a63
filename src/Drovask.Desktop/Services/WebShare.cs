namespace Drovask.Desktop;

/// <summary>Opens a network's share page with the text. A page cannot be handed the picture, which stays in files/.</summary>
internal sealed class WebShare(ILinks links, LinkSettings addresses) : IShare
{
    public bool IsAvailable(SocialNetwork network) => true;

    public void Share(SocialNetwork network, string text, string picture, Action<ShareResult> done)
    {
        (string words, string store) = (Uri.EscapeDataString(text), Uri.EscapeDataString(addresses.Store));
        links.Open(
            network == SocialNetwork.Facebook
                ? $"https://www.facebook.com/sharer/sharer.php?u={store}&quote={words}"
                : $"https://twitter.com/intent/tweet?text={words}&url={store}"
        );
        done(ShareResult.Closed);
    }
}
