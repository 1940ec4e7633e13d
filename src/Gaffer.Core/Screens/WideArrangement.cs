using System.Numerics;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// Arranges the screens for the canvas's width. Each screen covers the whole canvas; its blocks keep the 540-wide
/// portrait arrangement, centred, unless the screen has two columns: then, once the canvas is wide enough for two
/// 540-wide columns side by side, the blocks of its second column stand to the right of the first, each raised
/// (or lowered) as the screen says. A screen whose blocks sit in one scrolling list has the list widened over both
/// columns and the list's blocks placed in them. In a window taller than wide everything is where the layouts put it.
/// Blocks are moved by the change of their offset, so a block the game moves itself (the ball) keeps its own movement.
/// </summary>
public sealed class WideArrangement : Component
{
    public const float ColumnWidth = Scene.CanvasWidth, ColumnGap = 24;
    public const float TwoColumnsFrom = 2 * ColumnWidth + ColumnGap + 2 * 16;
    public const float SecondColumnX = ColumnWidth + ColumnGap;

    private sealed record Columns(Screen Screen, Func<Element, float, float?> Rise, float Down, Action? Moved);
    private sealed record ListColumns(ScrollView List, Func<Element, float, WidePlace?> Place, Action? Moved);

    private readonly List<Columns> _columns = new();
    private readonly List<ListColumns> _lists = new();
    private readonly Dictionary<Element, Vector2> _applied = new();

    /// <summary>Whether the screens stand in two columns now.</summary>
    public bool InTwoColumns { get; private set; }

    /// <summary>
    /// A screen of two columns: rise, given a block and its top in the layout, says how far up a block of the
    /// second column goes (null for the first column's blocks); down lowers both columns (to centre them on the
    /// canvas); moved runs after each arrangement.
    /// </summary>
    public void TwoColumns(Screen screen, Func<Element, float, float?> rise, float down = 0, Action? moved = null) =>
        _columns.Add(new Columns(screen, rise, down, moved));

    /// <summary>
    /// A screen whose blocks sit in one scrolling list: its other blocks (the way back, the title) stand in the
    /// first column and the list spans both; place says where a block of the list goes, given its top in the
    /// layout (null: where the layout put it, in the first column); moved runs after each arrangement, for a list
    /// whose height follows its columns.
    /// </summary>
    public void TwoColumnsInList(Screen screen, ScrollView list, Func<Element, float, WidePlace?> place, Action? moved = null)
    {
        TwoColumns(screen, (_, _) => null);
        _lists.Add(new ListColumns(list, place, moved));
    }

    public override void Start()
    {
        Scene.WidthChanged += Arrange;
        Arrange();
    }

    public void Arrange()
    {
        float width = Scene.Width;
        float centred = (width - ColumnWidth) / 2;
        bool two = InTwoColumns = width >= TwoColumnsFrom;
        float first = (width - 2 * ColumnWidth - ColumnGap) / 2, second = first + ColumnWidth + ColumnGap;
        foreach (var child in Scene.Root.Children)
        {
            if (child is not Screen screen)
            {
                Move(child, new Vector2(centred, 0));
                continue;
            }
            screen.Width = width;
            var columns = two ? _columns.Find(c => c.Screen == screen) : null;
            foreach (var block in screen.Children)
            {
                var rise = columns?.Rise(block, Portrait(block));
                Move(block, columns == null ? new Vector2(centred, 0)
                    : rise is { } up ? new Vector2(second, columns.Down - up) : new Vector2(first, columns.Down));
            }
            _columns.Find(c => c.Screen == screen)?.Moved?.Invoke();
        }
        foreach (var list in _lists)
        {
            list.List.Width = list.List.Content.Width = two ? 2 * ColumnWidth + ColumnGap : ColumnWidth;
            foreach (var block in list.List.Content.Children)
            {
                float top = Portrait(block);
                Move(block, two && list.Place(block, top) is { } at ? new Vector2(at.Column * SecondColumnX, at.Top - top) : Vector2.Zero);
            }
            list.Moved?.Invoke();
        }
    }

    /// <summary>Where the block's layout put its top.</summary>
    private float Portrait(Element block) => block.Y - _applied.GetValueOrDefault(block).Y;

    private void Move(Element block, Vector2 offset)
    {
        var before = _applied.GetValueOrDefault(block);
        if (before == offset) return;
        block.Position += offset - before;
        _applied[block] = offset;
    }
}
