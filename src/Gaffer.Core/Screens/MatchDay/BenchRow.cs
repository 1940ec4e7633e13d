using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>One row of the bench drawer: a button with the player's position, name, condition, skills and fee.</summary>
public sealed class BenchRow
{
    public required Button button;
    public required Label position;
    public required Label name;
    public required Label condition;
    public required Label defending;
    public required Label attacking;
    public required Label fee;

    /// <summary>The squad member the row shows now, or -1.</summary>
    public int player = -1;
}
