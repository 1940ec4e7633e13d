namespace Gaffer.Match;

/// <summary>
/// The names a scenario's lines were filled with. Compared by reference: the names are the team records' own
/// strings, so the same reference means the same text, and a comparison reads no characters. Equal texts in
/// other strings only make the pool be built again.
/// </summary>
internal readonly struct PoolNames
{
    private readonly string _carrier, _opponent, _keeper, _team;

    public PoolNames(string carrier, string opponent, string keeper, string team)
    {
        _carrier = carrier;
        _opponent = opponent;
        _keeper = keeper;
        _team = team;
    }

    public bool SameAs(PoolNames other) =>
        ReferenceEquals(_carrier, other._carrier) && ReferenceEquals(_opponent, other._opponent) &&
        ReferenceEquals(_keeper, other._keeper) && ReferenceEquals(_team, other._team);
}
