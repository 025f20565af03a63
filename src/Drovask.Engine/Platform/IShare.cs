namespace Drovask.Engine;

/// <summary>The share sheets of social networks.</summary>
public interface IShare
{
    bool IsAvailable(SocialNetwork network);

    /// <param name="picture">The name of one of the <see cref="PrivateFiles"/>.</param>
    void Share(SocialNetwork network, string text, string picture, Action<ShareResult> done);
}

public enum SocialNetwork
{
    Facebook,
    Twitter,
}

public enum ShareResult
{
    Closed,
    Failed,
}
