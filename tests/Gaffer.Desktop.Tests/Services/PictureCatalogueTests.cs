using Gaffer.Desktop.Textures;

namespace Gaffer.Desktop.Tests.Services;

public class PictureCatalogueTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Painters of 1 x 1 canvases that count their calls and wait for the gate to open.</summary>
    private static Dictionary<string, Func<Canvas>> Painters(int count, Dictionary<string, int> calls, ManualResetEventSlim gate) =>
        Enumerable.Range(0, count).ToDictionary(i => $"p/{i}", i => (Func<Canvas>)(() =>
        {
            lock (calls) calls[$"p/{i}"] = calls.GetValueOrDefault($"p/{i}") + 1;
            gate.Wait(Patience);
            return new Canvas(1, 1);
        }));

    [Fact]
    public void PicturesMadeAFewAtATimeAreEachPaintedAndHandedOutOnceWithoutWaiting()
    {
        var calls = new Dictionary<string, int>();
        using var gate = new ManualResetEventSlim(false);
        var catalogue = new PictureCatalogue(Painters(7, calls, gate));
        // One drawn before the rest are made: it is not handed out again.
        gate.Set();
        Assert.True(catalogue.TryTake("p/3", out _));
        gate.Reset();

        catalogue.PrepareMore(2);
        catalogue.PrepareMore(2);
        // Painting cannot finish with the gate shut: nothing is handed out, and the call comes back at once.
        Assert.False(catalogue.TryTakePainted(out _, out _));
        SpinWait.SpinUntil(() => { lock (calls) return calls.Count == 3; }, Patience);
        Thread.Sleep(50);
        lock (calls) Assert.Equal(3, calls.Count); // the one taken, and two painting: never more than asked for

        gate.Set();
        var handed = new List<string>();
        var deadline = DateTime.UtcNow + Patience;
        while (!catalogue.AllTaken && DateTime.UtcNow < deadline)
        {
            while (catalogue.TryTakePainted(out var name, out var picture))
            {
                Assert.Equal(1, picture.Width);
                handed.Add(name);
            }
            catalogue.PrepareMore(2);
        }
        Assert.True(catalogue.AllTaken);
        Assert.Equal(new[] { "p/0", "p/1", "p/2", "p/4", "p/5", "p/6" }, handed.Order());
        Assert.All(calls.Values, n => Assert.Equal(1, n));
        Assert.False(catalogue.TryTake("p/5", out _));
    }
}
