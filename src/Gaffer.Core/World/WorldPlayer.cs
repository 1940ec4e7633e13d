namespace Gaffer.World;

/// <summary>
/// One player of a living career, kept by his own id wherever his squad place is: who he is, his age and skills,
/// his hidden potential, and what he did for the career's nation.
/// </summary>
public sealed class WorldPlayer
{
    public int id;

    /// <summary>Team index, and squad place 0..14 while he is in a squad.</summary>
    public int team;
    public int place;

    public string firstName = "";
    public string surname = "";
    public int face;
    public int age;
    public float defending;
    public float attacking;

    /// <summary>The rating he grows towards (on the levels' scale); 0 until drawn at his first new season. Never shown.</summary>
    public float potential;
    public int fee;

    /// <summary>Appearances and goals for the career's nation, all his career.</summary>
    public int apps;
    public int goals;

    /// <summary>The career year he came into the game (0 for the content's squads) and the one he left in; -1 while he plays.</summary>
    public int joinedYear;
    public int leftYear = -1;

    /// <summary>His two skills at the start of each season he played for the career's nation, oldest first.</summary>
    public readonly List<SkillSeason> seasons = new();

    public string Name => firstName + " " + surname;

    public bool IsKeeper => place < 3;
}
