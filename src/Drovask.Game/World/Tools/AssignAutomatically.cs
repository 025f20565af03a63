namespace Drovask.Game;

/// <summary>Marks a field that an editor may fill with the object of that name, looking in the given places in order.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AssignAutomatically(
    AssignAutomatically.SearchIn first,
    AssignAutomatically.SearchIn second,
    AssignAutomatically.SearchIn third,
    string matchName
) : Attribute
{
    public enum SearchIn
    {
        Nothing,
        This,
        Children,
        Parent,
    }

    public AssignAutomatically(SearchIn place, string matchName)
        : this(place, SearchIn.Nothing, SearchIn.Nothing, matchName) { }

    public SearchIn[] SearchOrder { get; } = [first, second, third];
    public string MatchName { get; } = matchName;
}
