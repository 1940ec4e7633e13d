namespace Gaffer.Tests;

/// <summary>The shape every random lineup has: a keeper, one of 3-6, two different players of 7-10, one of 11-14.</summary>
public static class LineupShape
{
    public static void AssertRandomShape(int[] l)
    {
        Assert.InRange(l[0], 0, 2);
        Assert.InRange(l[1], 3, 6);
        Assert.InRange(l[2], 7, 10);
        Assert.InRange(l[3], 7, 10);
        Assert.InRange(l[4], 11, 14);
        Assert.NotEqual(l[2], l[3]);
    }
}
