namespace Drovask.Game;

/// <summary>Called once a frame by <see cref="DefaultPUpdate"/>.</summary>
public interface IPUpdate
{
    void PUpdate();
}

/// <summary>Called once a fixed step by <see cref="DefaultPUpdate"/>.</summary>
public interface IPFixedUpdate
{
    void PFixedUpdate();
}
