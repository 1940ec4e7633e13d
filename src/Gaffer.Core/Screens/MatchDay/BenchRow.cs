#nullable disable
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>One row of the bench drawer: a button with the player's position, name, condition, skills and fee.</summary>
public sealed class BenchRow
{
    public Button button;
    public Label position;
    public Label name;
    public Label condition;
    public Label defending;
    public Label attacking;
    public Label fee;

    /// <summary>The squad member the row shows now, or -1.</summary>
    public int player = -1;
}
