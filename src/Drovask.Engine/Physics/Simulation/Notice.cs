namespace Drovask.Engine;

/// <summary>What physics tells a component.</summary>
internal enum Notice
{
    ContactEnter,
    ContactStay,
    ContactExit,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}
