namespace Gaffer.Career;

/// <summary>Counts that stop at the largest integer instead of turning negative, however long a career runs.</summary>
public static class Tally
{
    public static void Up(ref int count, int by = 1) => count = by > 0 && count > int.MaxValue - by ? int.MaxValue : count + by;
}
